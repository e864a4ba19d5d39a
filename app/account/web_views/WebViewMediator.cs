/*
 * Runs the web page section, from loading the payload's page to carrying out what the page or its
 * frame requests. Init starts the page and registers the listeners, Activate reports the view to
 * the tracker, and Deactivate closes the page. Requests arrive through the shared WebViewSignals,
 * where the view puts them.
 */
using Ostralbum.Account.Controllers;
using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Models;

namespace Ostralbum.WebViews.Views;

/// <summary>Opens the route's page, and carries out what the page asks for.</summary>
public sealed class WebViewMediator : SectionMediator
{
    /// <summary>
    /// Kept from Init for Activate, which gets no payload.
    /// </summary>
    private string trackName = "";

    [Inject]
    public WebViewView View { get; set; } = null!;

    [Inject]
    public WebViewSignals Signals { get; set; } = null!;

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public ISharingService SharingService { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        var payload = invoked as WebViewPayload ?? throw new ArgumentException("Pages are opened through their entry.");
        trackName = payload.Tracking;
        View.InitWebView(payload.Title, payload.Url);
        Listeners
            .Register(Signals.Close, Switcher.Back)
            .Register(Signals.OpenUrl, External.OpenUrl)
            .Register(Signals.Logout, SessionController.Logout)
            .Register(Signals.Share, onShare);
    }

    protected override void Activate() => Tracker.ViewChange(trackName);

    protected override void Deactivate() => View.CloseWebView();

    /// <summary>
    /// The arguments come from the page as plain strings. A known action that lacks a value it
    /// needs is dropped without a log entry, while an unknown or missing action is logged.
    /// </summary>
    private void onShare(Dictionary<string, string> arguments)
    {
        switch (arguments.Get("action"))
        {
            case "achievement":
                if (filled("uid") is { } achievement)
                    SharingService.ShareAchievement(new Achievement { uid = achievement });
                break;
            case "challenge":
                if (filled("uid") is { } challenge)
                    SharingService.ShareChallenge(new Challenge { uid = challenge });
                break;
            case "team":
                // Both values are needed: an id with an empty password shares nothing.
                if (filled("id") is { } team && filled("password") is { } password)
                    SharingService.ShareCollectorsTeam(team, password);
                break;
            case "game":
                SharingService.ShareGame();
                break;
            case "public_profile":
                if (filled("ref_token") is { } token)
                    SharingService.SharePublicProfile(token);
                break;
            case var other:
                Log.Warning($"Non supported sharing: {other}");
                break;
        }

        // Treats an empty value like a missing one, so the cases need a single test: an empty uid
        // gives null, and "12" gives "12".
        string? filled(string name) => arguments.Get(name) is { Length: > 0 } value ? value : null;
    }
}
