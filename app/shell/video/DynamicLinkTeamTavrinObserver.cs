/*
 * Turns incoming campaign links into at most one video start for each distinct address. Links come
 * through Links.Received or as App.OpenUrl, which is read at construction and at each resume; both
 * ways end in check, which filters them and raises a flag. tryToPlay uses the flag up only while
 * the dashboard's main screen is current, and otherwise leaves it for the next ToFinish signal.
 * The flag and the handled addresses are static and so not tied to one observer, which unhooks
 * itself when the level is left.
 */
using Ostralbum.Utils;
using Ostralbum.Video;

namespace Ostralbum.Services;

/// <summary>Plays the sponsor's video at the desk, once for each campaign link that reaches the game.</summary>
public sealed class DynamicLinkTeamTavrinObserver
{
    /// <summary>
    /// App.OpenUrl is read again at each resume, so without this set the same link would start the
    /// video every time.
    /// </summary>
    private static readonly RunLocal<Generic.HashSet<Uri>> alreadyHandled = new(() => []);
    private static readonly RunLocal<bool> shouldStartVideo = new(() => false);

    // Links carry codes and invitation tokens, so none is logged.
    private readonly Logger logger = new("DynamicLinkTeamTavrinObserver");
    private readonly Listeners listeners = new();

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public IApplicationSignals ApplicationSignals { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    /// <summary>Only the dashboard binds the game's configuration and the video, so they are looked up there.</summary>
    [Inject]
    public InjectionBinder InjectionBinder { get; set; } = null!;

    [PostConstruct]
    private void postConstruct()
    {
        listeners
            .Register(LevelLoader.LeaveLevel, cleanUp)
            .Register(ApplicationSignals.ResumeSignal, checkOpeningUrl)
            .Register(Switcher.Signals.ToFinish, (string _) => tryToPlay())
            .AddAll();
        Links.Received += onLink;
        // A link that opened the game can precede the subscription above, so it is read once here.
        checkOpeningUrl();
    }

    private void cleanUp()
    {
        listeners.Clear();
        // This event is outside the listeners, and would go on calling an observer whose level is
        // gone.
        Links.Received -= onLink;
    }

    private void onLink(string link)
    {
        logger.Log("Received dynamic link");
        check(link);
    }

    private void checkOpeningUrl()
    {
        if (App.OpenUrl == "")
            return;

        logger.Log("Received opened URL");
        check(App.OpenUrl);
    }

    private void check(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address))
        {
            logger.Warn("Ignored a link that is no absolute address");
        }
        else if (isCampaignLink(link) && alreadyHandled.Value.Add(address))
        {
            // Raised before the attempt, so a link that arrives on another screen waits for the
            // dashboard.
            shouldStartVideo.Value = true;
            tryToPlay();
        }
    }

    /// <summary>
    /// The comparison heeds case, and the path must be the very end of the link.
    /// </summary>
    private static bool isCampaignLink(string link) =>
        link == AppConfig.TeamTavrin.PromoUrl
        || link.EndsWith(AppConfig.TeamTavrin.DeepLinkPath, StringComparison.Ordinal);

    private void tryToPlay()
    {
        if (!shouldStartVideo.Value || Switcher.Current?.Name != Screens.Dashboard.Main)
            return;

        // Lowered before playing, so a failure inside the guard is not repeated at each later
        // screen change.
        shouldStartVideo.Value = false;
        Log.Guard(() =>
        {
            var url = InjectionBinder.Get<IGameConfigController>().GameConfigInfo.team_tavrin.video_url;
            logger.Log($"May play video URL: {url}");
            InjectionBinder.Get<IVideoService>().Play(url);
        });
    }
}
