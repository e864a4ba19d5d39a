/*
 * Checks what tracking writes to the analytics log, a file in the player's data folder with one
 * JSON object per line. Scenarios raise signals or call services, then read the file back through
 * calls, callNames and actions. These parse the file anew on each access, so results differ as the
 * log grows. The test framework builds a new instance for each test case, which gives each its own
 * player.
 */
using System.Text.Json.Nodes;
using Ostralbum.Account.Controllers;
using Ostralbum.Adobe.Services;
using Ostralbum.Tracking.Models;
using Ostralbum.Tracking.Services;
using Ostralbum.Tracking.Signals;
using Ostralbum.Utils;

namespace Ostralbum.Scenarios;

public sealed class TrackerTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one scenario replaces it with a player started with other options.
    /// Dispose then closes whichever is current.
    /// </summary>
    private Player player = Player.Start();

    /// <summary>
    /// OfType drops a line that parses to a JSON null. A line that is no JSON at all throws and
    /// fails the test.
    /// </summary>
    private List<JsonNode> calls =>
        [
            .. Disk.ReadLines(Path.Combine(player.DataFolder, AnalyticsLog.FileName))
                .Select(line => JsonNode.Parse(line))
                .OfType<JsonNode>(),
        ];

    private List<string> callNames => calls.ConvertAll(call => $"{call["service"]}.{call["call"]}");

    /// <summary>
    /// An action is a call whose details hold a context object. Calls without one, such as the
    /// start of a service, give null and are dropped, so they do not disturb the counts.
    /// </summary>
    private List<JsonObject> actions => [.. calls.Select(call => call["details"]?["context"]).OfType<JsonObject>()];

    public void Dispose() => player.Dispose();

    [Fact]
    public void EachSignalBecomesItsAction()
    {
        player.Find("ostra_privacy.agree");
        // Sent is the event type, followed by the code type or product type if there is one. An
        // empty string means that the signal must add no action. A multi code counts as promo even
        // with the market "de", while an empty market, a missing one and a null code all give
        // "pu".
        var signals = player.Get<ITrackingSignals>();
        (Action Raise, string Sent)[] table =
        [
            (signals.Launch.Dispatch, "launch__static_version"),
            (signals.OpenPack.Dispatch, "pack__open"),
            (
                () => signals.CodeActivate.Dispatch(new() { is_multi_code = true, market = "de" }),
                "code__activate promo"
            ),
            (() => signals.CodeActivate.Dispatch(new() { market = "de" }), "code__activate de"),
            (() => signals.CodeActivate.Dispatch(new() { market = "" }), "code__activate pu"),
            (() => signals.CodeActivate.Dispatch(null), "code__activate pu"),
            (() => signals.Share.Dispatch("social", "game"), "share_via_social"),
            (signals.ExecuteSwap.Dispatch, "swap__execute"),
            (() => signals.Scan.Dispatch("local_stickers", "x"), "scan__local_sticker"),
            (() => signals.Scan.Dispatch("brumo_products", "x"), "scan__brumo_product x"),
            (() => signals.Scan.Dispatch("corvel_covers", "x"), "scan__corvel_product x"),
            (() => signals.Scan.Dispatch("brumo_cans", "x"), ""),
            (() => signals.Achievement.Dispatch("x", "album_a"), "album_30"),
            (() => signals.Achievement.Dispatch("x", "album_b"), "album_60"),
            (() => signals.Achievement.Dispatch("x", "album_c"), "album_90"),
            (() => signals.Achievement.Dispatch("x", "album_completed"), "album_completed"),
            (() => signals.Achievement.Dispatch("x", "challenge_completed"), "challenge_completed"),
            (() => signals.Achievement.Dispatch("x", "group_completed"), "group_completed"),
            (() => signals.Achievement.Dispatch("album_a", null), ""),
            (signals.CollectorsGroup_Create.Dispatch, "team__create"),
            (signals.CollectorsGroup_Join.Dispatch, "team__join"),
            (signals.CollectorsGroup_Leave.Dispatch, "team__leave"),
            (signals.CollectorsGroup_SendMessage.Dispatch, "team__send_message"),
            (signals.DownloadPDF.Dispatch, "pdf__download"),
            (signals.SSO_Start.Dispatch, "OSTRASSO__started"),
            (signals.SSO_Success.Dispatch, "OSTRASSO__success"),
            (signals.SSO_Cancel.Dispatch, "OSTRASSO__canceled"),
            (signals.VideoPlay.Dispatch, "tavrining_video__play"),
            (() => signals.Click.Dispatch(ClickEvent.ConnectLogin), "connect__start_login"),
            (() => signals.Click.Dispatch(ClickEvent.ConnectRegister), "connect__start_register"),
            (() => signals.Click.Dispatch(ClickEvent.LoginGuest), ""),
            (signals.Logout.Dispatch, ""),
        ];

        foreach (var (raise, sent) in table)
        {
            // Taken before the signal is raised, so that Skip leaves just the actions this row has
            // added.
            var before = actions.Count;
            raise();
            // A missing codeType or productType is formatted as nothing, and Trim removes the
            // space left after the event type.
            var added = actions
                .Skip(before)
                .Select(action => $"{action["eventType"]} {action["codeType"]}{action["productType"]}".Trim());
            // Joining with commas exposes duplicates: an action sent twice would read
            // "pack__open,pack__open" and fail.
            Assert.Equal(sent, string.Join(',', added));
        }
    }

    [Fact]
    public void GlueingTellsGoldenStickersFromOthers()
    {
        player.GiveConsent();
        player.WaitForScene("OfflineMode");
        // 1014 is the golden twin of 14. The unknown 99999 must be reported as an ordinary
        // sticker, so a high id alone does not make one golden.
        foreach (var id in new[] { 14, 1014, 99999 })
            player.Get<ITrackingSignals>().GlueSticker.Dispatch(id);

        Assert.Equal(
            ["sticker__glue", "golden_sticker__glue", "sticker__glue"],
            actions.Select(action => $"{action["eventType"]}")
        );
    }

    [Fact]
    public void AnActionDescribesWhoIsPlayingAndWhere()
    {
        player.Find("ostra_privacy.agree");
        var openPack = player.Get<ITrackingSignals>().OpenPack;
        openPack.Dispatch();
        // The tracking part overrides the default appid and adds the club. The token and the age
        // are there to show that they are not passed on, since the comparison below covers the
        // whole context.
        var login = Orvo.Json.DeserializeObject(
            """{"login":{"uid":"u1","token":"secret"},"profile":{"ostra_id":"o1"},"tracking":{"appid":"other","age":9,"club":"A"}}"""
        );
        player.Get<ISessionController>().Current.Update(login ?? []);
        openPack.Dispatch();

        // Entries are joined in the order in which they were logged, so the order of the keys is
        // checked too. Before the login there is no gameUserID or ostraID entry at all, not an
        // empty one.
        Assert.Equal(
            [
                "appid=zaw-album-app pageName=InitialPrivacy userLanguage=en userStatus=not-logged-in eventType=pack__open",
                "appid=other pageName=InitialPrivacy gameUserID=u1 userLanguage=en ostraID=o1 userStatus=complete-logged-in "
                    + "club=A eventType=pack__open",
            ],
            actions.Select(action => string.Join(' ', action.Select(entry => $"{entry.Key}={entry.Value}")))
        );
    }

    [Fact]
    public void TheServicesStartOnceAndTheirKeysStayOutOfTheLogs()
    {
        // The player from the field initializer has to be closed first, as the online and
        // development options are given at the start.
        player.Dispose();
        player = Player.Start(new() { Online = true, Development = true });
        var installation = player.Host.Installation;
        // Copies the existing settings and replaces two keys with a word that can be searched for
        // in the logs.
        var settings = new Dictionary<string, string>(installation.Settings)
        {
            ["Analytics:Environment"] = "hush",
            ["Analytics:AttributionKey"] = "hush",
        };
        player.Host.Installation = installation with { Settings = settings };
        // The app is started again so that it runs with the changed settings.
        player.Restart();
        player.GiveConsent();
        player.WaitForScene("Signin");
        player.Wait(3);

        var enriched = new List<string>();
        // The address carries the same word as the keys. It must come back unchanged to the caller
        // and still be absent from the log entry for this call.
        player.Get<IAdobeService>().EnrichUrl("https://example.com/page?token=hush", enriched.Add);
        player.Step(3);

        Assert.Equal(["https://example.com/page?token=hush"], enriched);
        // The whole list is compared, so a service that started twice or out of order would fail
        // here.
        Assert.Equal(
            [
                "tag_manager.Init",
                "app_analytics.EnableCollection",
                "tag_manager.Start",
                "attribution.Init",
                "attribution.Start",
                "tag_manager.EnrichUrl",
            ],
            callNames
        );
        // Searches both the analytics log and the app's own log lines.
        Assert.DoesNotContain("hush", string.Concat(calls) + string.Concat(player.LogLines));
    }

    [Fact]
    public void APauseIsReportedOnceUnlessAFeatureCausedIt()
    {
        player.GiveConsent();
        player.WaitForScene("OfflineMode");
        var application = player.Get<IApplicationSignals>();

        application.DeactivateFor(this);
        // The same owner deactivates twice but activates once. Owners must therefore be
        // remembered, not counted: with a counter, the second pause would go unreported as well.
        application.DeactivateFor(this);
        player.Pause();
        player.Resume();
        application.ActivateFor(this);
        player.Pause();
        player.Resume();

        // Of the two pauses only the second is logged, as one pause and one start.
        Assert.Equal(
            ["tag_manager.LifecyclePause", "tag_manager.LifecycleStart"],
            callNames.Where(name => name.Contains("Lifecycle"))
        );
    }

    [Fact]
    public void EventsAreSentLaterAndAFailingTrackerHarmsNobody()
    {
        player.Find("ostra_privacy.agree");
        var tracker = player.Get<ITracker>();
        // This listener stands for a tracker that breaks while the signal is being raised.
        player.Get<ITrackingSignals>().VideoPlay.AddListener(() => throw new InvalidOperationException());

        tracker.OpenPack();
        tracker.VideoPlay();
        // After 1.9 seconds one of the two events is logged, and after 2.1 seconds both are. The
        // exception must end as a single warning, without reaching the caller or costing an event.
        player.Wait(1.9f);
        Assert.Single(actions);
        Assert.Single(
            player.Warnings,
            warning => warning.StartsWith("[Tracker] Error due tracking:", StringComparison.Ordinal)
        );

        player.Wait(0.2f);
        Assert.Equal(2, actions.Count);
    }

    [Fact]
    public void TheLogDoesNotGrowWithoutBound()
    {
        var path = Path.Combine(player.DataFolder, AnalyticsLog.FileName);
        // Fills the log up to its limit with zero bytes, which are not valid JSON. If new entries
        // were appended to them, reading the first line would fail, so a first entry of
        // "tag_manager.Init" shows that the old content is gone.
        Disk.Write(path, new byte[AnalyticsLog.MaxBytes]);
        player.Find("ostra_privacy.agree");

        Assert.Equal("tag_manager.Init", callNames[0]);
    }
}
