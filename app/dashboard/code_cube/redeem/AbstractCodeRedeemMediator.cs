using Ostralbum.Models.GameConfigs;
using Ostralbum.Video;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>What all ways of giving a code share: they start with the prefilled one, and are emptied by a success.</summary>
public abstract class AbstractCodeRedeemMediator : SubSectionMediator
{
    private const float VideoDelay = 1;

    [Inject]
    public IPackUnlocker PackUnlocker { get; set; } = null!;

    [Inject]
    public IPrefilledCodeController PrefilledCodeController { get; set; } = null!;

    [Inject]
    public IGameConfigController GameConfigController { get; set; } = null!;

    [Inject]
    public IVideoService VideoService { get; set; } = null!;

    private GameConfig.TeamTavrin teamTavrinConfig => GameConfigController.GameConfigInfo.team_tavrin;

    protected override void Init() =>
        EarlyListeners
            .Register(PackUnlocker.UnlockSignal, onUnlock)
            .Register(PrefilledCodeController.CodeChangeSignal, showWaitingCode);

    protected override void Prepare() => showWaitingCode();

    /// <summary>Whether the view shows a code that waits; one that the player fills stays free for another code.</summary>
    protected virtual bool ShowsWaitingCode => true;

    protected abstract void UpdateCode(string code);

    protected void RedeemCode(string code)
    {
        if (shouldRedirectToTeamTavrinVideo(code))
        {
            UpdateCode("");
            Q.Timeout(VideoDelay).Play(() => VideoService.Play(teamTavrinConfig.video_url));
        }
        else
        {
            PackUnlocker.RedeemCode(code);
        }
    }

    // A deployment without a promo link must not take a scan that found nothing for it.
    private bool shouldRedirectToTeamTavrinVideo(string code) =>
        teamTavrinConfig.video_url != "" && code != "" && code == AppConfig.TeamTavrin.PromoUrl;

    // Empty, unless a link has brought a further code meanwhile: the section is about to offer that one.
    private void onUnlock() => showWaitingCode();

    private void showWaitingCode() => UpdateCode(ShowsWaitingCode ? PrefilledCodeController.CurrentCode : "");
}
