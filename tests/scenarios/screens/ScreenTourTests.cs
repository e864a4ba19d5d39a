/*
 * Leads several players one after another through the game in one locale, with a shared
 * ScreenInspector that looks at each stop and gathers the faults. A noted fault does not end the
 * tour: the test asserts on the whole list once the runs are over. The first three runs each start
 * their own player, while the last starts a seeded member and hands that player on to the helpers
 * for single routes, popups, a return to the desk and leftover layouts. Those leftovers have to
 * come last, because they are whatever the inspector has not yet seen built.
 */
using Orvo.I18n;
using Orvo.Notifications;
using Orvo.Sections;
using Ostralbum.Models;
using Ostralbum.Scenes.Dashboard.Views;
using Ostralbum.Services;
using Ostralbum.TermsAndConditions.Controllers;
using Ostralbum.TermsAndConditions.Views;
using CubeEntry = Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube.IEntry;
using ScannerEntry = Ostralbum.Scanner.IEntry;
using SwapRequest = Ostralbum.Swap.Models.SwapRequest;
using UnlockEntry = Ostralbum.Scenes.Dashboard.Views.UnlockSelect.IEntry;
using WebViewEntry = Ostralbum.WebViews.IEntry;

namespace Ostralbum.Scenarios;

/// <summary>
/// Opens every screen in every language, and then builds each layout that no screen has shown. A layout that lacks
/// its art, or an animation that lacks a state, throws; the error that this logs fails the test on its own.
/// </summary>
public sealed class ScreenTourTests
{
    // Sections that hand over to the next as soon as they are in; the tour passes them on its way.
    private static readonly string[] passing =
    [
        Screens.Account.AutoLogin,
        Screens.Account.StartConnect,
        Screens.Dashboard.Connect,
        "Download",
    ];

    /// <summary>
    /// Each initial locale becomes a test case of its own, so a language that joins that list is
    /// toured without a change here.
    /// </summary>
    public static TheoryData<string> Locales => [.. AppConfig.I18n.InitialLocales];

    /// <summary>
    /// The inspector is new for each locale but shared by the four runs, so a fault that two runs
    /// meet is listed once, and a layout that any of them has built counts as shown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void EveryScreenIsTranslatedCompleteAndHoldsItsTexts(string locale)
    {
        var inspector = new ScreenInspector(locale);

        firstStart(inspector, locale);
        turnedAway(inspector, locale);
        offline(inspector, locale);
        collecting(inspector, locale);

        // The joined list is the failure's message, so one run of the test reports the faults of
        // all stops together.
        Assert.True(inspector.Faults.Count == 0, string.Join('\n', inspector.Faults));
    }

    // From the consent through the boot, a download and the sign-in to a guest's desk.
    private static void firstStart(ScreenInspector inspector, string locale)
    {
        using var player = Player.Start(options(locale) with { Online = true });
        choose(player, locale);
        player.Find("ostra_privacy.agree");
        inspector.Look(player, "InitialPrivacy");

        // The failure lasts only as long as this block. The consent starts the version check,
        // which then ends at the retry button; the click on that button has to wait until the
        // block is over, or the check would fail again.
        using (player.Network.Fail("version.json"))
        {
            player.GiveConsent();
            player.Find("general.retry");
            inspector.Look(player, "CommunicationError");
        }
        // Each check is held up in turn, so that its screen can be looked at.
        var boot = player.Network.Stall("boot.json");
        // The boot request follows the version check, so its stall is set up before the check is
        // let go. Were it set up later, the boot could be answered before its screen was looked
        // at.
        using (player.Network.Stall("version.json"))
        {
            player.Click("general.retry");
            player.Wait(1);
            inspector.Look(player, "VersionCheck");
        }
        // Takes over the stall from above; the end of this block lets the boot go on.
        using (boot)
        {
            player.WaitUntil(() => player.Route == "BootCheck");
            player.Wait(1);
            inspector.Look(player, "BootCheck");
        }
        // The download hands over by itself once the translations are in, so their requests are
        // held here. The stall begins directly after the boot is released, with no wait between in
        // which the game could move on.
        using (player.Network.Stall("babel/"))
        {
            player.WaitForRoute("Download");
            inspector.Look(player, "Download");
        }

        player.WaitForRoute("Start");
        inspector.Look(player, "Start");
        player.Click("start.new.button");
        player.WaitForRoute(Screens.Account.NewAccount);
        inspector.Look(player, Screens.Account.NewAccount);
        player.Click("account.play_as_guest");
        player.WaitForDesk();
        inspector.Look(player, "a guest's desk");

        player.Click("desk.complete_account");
        player.WaitForRoute(Screens.Account.ConnectProfile);
        inspector.Look(player, Screens.Account.ConnectProfile);
    }

    // The two ways in which the server can turn a start away: a newer version, and the end of the season.
    private static void turnedAway(ScreenInspector inspector, string locale)
    {
        // A server version of 3.5 lies above 3.4, with which BootTests sees the game go on, so the
        // start ends at the update notice.
        using (var player = Player.Start(options(locale) with { Online = true }, rules => rules.Version = "3.5"))
        {
            choose(player, locale);
            player.GiveConsent();
            player.Find("boot.update.title");
            player.Wait(0.5f);
            inspector.Look(player, "VersionCheck with an update");
        }
        // The version rule stays untouched here, so the start gets past the version check and ends
        // at the farewell, whose button is GoToUrl.
        using (var player = Player.Start(options(locale) with { Online = true }, rules => rules.GameOver = true))
        {
            choose(player, locale);
            player.GiveConsent();
            player.Find("GoToUrl");
            inspector.Look(player, "GameOver");
        }
    }

    /// <summary>
    /// The options leave Online unset, so the consent leads to the offline dashboard instead of the
    /// version check.
    /// </summary>
    private static void offline(ScreenInspector inspector, string locale)
    {
        using var player = Player.Start(options(locale));
        choose(player, locale);
        player.GiveConsent();
        player.WaitForRoute(Screens.Offline.Dashboard);
        inspector.Look(player, Screens.Offline.Dashboard);
        player.Click("offline.open");
        player.WaitForRoute(Screens.Dashboard.VirtualAlbum);
        inspector.Look(player, "the offline album");
    }

    // A member with stickers on both stacks and in the album visits every route of the dashboard.
    private static void collecting(ScreenInspector inspector, string locale)
    {
        using var player = Player.StartAsMember(
            (seeder, uid) =>
            {
                // StartAsMember is still running when it calls this, so there is no player to pass
                // yet. With null, choose leaves the current runtime as it is and only writes the
                // locale.
                choose(player: null, locale);
                seeder.AddToTemp(uid, 13, 14, 15, 421, 485, 517);
                seeder.AddToSwap(uid, 14, 14, 16, 1014);
                // Range(14, 11) yields 14 to 24, so 13 is missing from the album but lies on the
                // temp stack, where completeATeam finds it to glue.
                seeder.Glue(uid, [.. Enumerable.Range(14, 11).Select(id => (long)id), 1017]);
            },
            rules => rules.SimulatedSwapDelay = TimeSpan.Zero,
            options(locale)
        );
        inspector.Look(player, "a member's desk");
        completeATeam(player, inspector);
        // Sticker 14 lies twice on the swap stack and 26 is neither glued nor stacked. The request
        // has to be made before the routes are visited, because the stop at ExecuteSwap waits for
        // a swap that is ready; the delay of zero keeps that wait short.
        player.Request(give: 14, want: 26);

        // SceneContext.Current is static, so this player's runtime has to be the current one
        // before it is read. The bindings for the terms are added before the routes are listed and
        // before visit asks for the terms' controller.
        player.Runtime.MakeCurrent();
        var context = Orvo.Engine.Injection.SceneContext.Current!;
        TermsAndConditions.Bindings.Perform(context.Injection, context.Mediation, context.Commands);
        // The team's own screens want a team, which the tour founds at the end.
        string[] later = [Screens.Dashboard.Main, Screens.CollectorsTeam.Hub, Screens.CollectorsTeam.Edit];
        // Except is lazy and the visits move the same switcher that supplies the routes, so the
        // list is completed before the first visit.
        foreach (var route in player.Get<ISwitcher>().Routes.Except(passing).Except(later).ToList())
        {
            visit(player, inspector, route);
            inspector.Look(player, route);
        }

        player.GoTo(Screens.Dashboard.Main);
        showPopups(player, inspector);
        // From here on the member has a team, which the two screens below need.
        player.CreateTeam();
        inspector.Look(player, Screens.CollectorsTeam.Hub);
        player.GoTo(Screens.CollectorsTeam.Edit);
        inspector.Look(player, Screens.CollectorsTeam.Edit);

        // The return comes before the leftovers for two reasons: the layouts on its way then count
        // as built, and it ends at the desk, on which the leftovers are placed.
        comeBack(player, inspector);
        buildTheRest(player, inspector);
    }

    /// <summary>
    /// Brings up a route in the way it needs: by a plain GoTo, with a payload, or through the entry
    /// object of its feature. Stops on the way, such as the choice of a sticker, are looked at
    /// here; the last look is left to the caller.
    /// </summary>
    private static void visit(Player player, ScreenInspector inspector, string route)
    {
        switch (route)
        {
            case Screens.Swap.ExecuteSwap:
                player.WaitUntil(() => player.WaitingSwaps > 0);
                player.Get<ISwitcher>().To(route);
                player.Find("Confirm");
                player.Wait(1);
                inspector.Look(player, route);
                player.Click("Confirm");
                // The button is there before it can be used; that it turns interactable marks the
                // end of the countdown.
                player.WaitUntil(() => player.Find("general.continue").Require<Button>().Interactable);
                inspector.Look(player, "the swap's countdown");
                player.Click("general.continue");
                // The route that follows is not named here, so the first wait ends as soon as the
                // route differs, and the second waits for whichever route that is.
                player.WaitUntil(() => player.Route != route);
                player.WaitForRoute(player.Route!);
                return;
            case Screens.WebViews.WebView:
                player.Get<WebViewEntry>().EnterRules();
                player.WaitForRoute(route);
                break;
            // One route shows two stacks, depending on the order in the payload. The swap stack is
            // looked at here, the temp stack by the caller.
            case Screens.Dashboard.Stacks:
                player.GoTo(route, new StacksPayload(StackType.Swap, StackType.Temp));
                player.Wait(1);
                inspector.Look(player, "the swap stack");
                player.GoTo(route, new StacksPayload(StackType.Temp, StackType.Swap));
                break;
            case Screens.Dashboard.OpenPack:
                player.GoTo(route, new OpenPackPayload());
                break;
            case Screens.Dashboard.VirtualMagicCube:
                player.Get<CubeEntry>().EnterForEnterCode();
                player.WaitForRoute(route);
                break;
            case Screens.Dashboard.UnlockSelect:
                player.Get<UnlockEntry>().EnterForScanObject();
                player.WaitForRoute(route);
                break;
            case Screens.Scanner.ObjectScanner:
                player.Get<ScannerEntry>().EnterForLocalStickers();
                player.WaitForRoute(route);
                break;
            case Screens.Swap.EditOrCreateSwapRequest:
                player.GoTo(route, SwapRequest.Empty);
                var sticker = player.Get<IStickerRepository>().Require(14);
                player.Click(player.AddButton("Offer", "sticker"));
                player.Wait(0.8f);
                inspector.Look(player, "the choice of a team");
                // The name of the team and the label of the sticker are taken from the game's own
                // data, so that the clicks find their texts in each language.
                player.ClickText(player.Get<GroupTranslator>().GroupNameByUid(sticker.group_uid));
                player.Wait(0.8f);
                inspector.Look(player, "the choice of a sticker");
                player.ClickText(sticker.label);
                break;
            case Screens.TermsAndConditions.Confirm:
                var terms = player.Get<ITermsAndConditionsController>();
                TermsAndConditions.Models.Status? status = null;
                // The listener is added before the status is asked for, so an answer that comes at
                // once is not missed. The payload needs that answer, hence the wait until it is no
                // longer null.
                terms.TermsStatusSignal.AddOnce(answer => status = answer);
                terms.TermsStatus();
                player.WaitUntil(() => status is not null);
                player.GoTo(route, new TermsAndConditionsPayload(status!));
                break;
            default:
                player.GoTo(route);
                break;
        }
        // The caller looks directly after this, so the screen gets a second to come in and settle.
        player.Wait(1);
    }

    /// <summary>
    /// The three popups are raised together, and the loop answers them in the order in which they
    /// were raised. Whoever adds one has to add its name and its closing button at the same place
    /// in the list below.
    /// </summary>
    private static void showPopups(Player player, ScreenInspector inspector)
    {
        var babel = player.Get<IBabel>();
        var notifier = player.Get<INotifier>();
        notifier.ShowNotification(babel.Get("password_reset.success", "email", Player.Email));
        notifier.ShowError("download.failure", null, null);
        notifier.ShowQuestion(babel.Get("swap.market.abort_message"), null, null, null);
        foreach (var (popup, answer) in new[] { ("notice", "gen.ok"), ("error", "gen.ok"), ("question", "No") })
        {
            player.Wait(0.8f);
            inspector.Look(player, $"the {popup} popup");
            player.Click(answer);
        }
        player.Wait(0.5f);
    }

    // Gluing the crest completes the team, which brings the achievement's popup and its share panel.
    private static void completeATeam(Player player, ScreenInspector inspector)
    {
        player.OpenAlbumAt(player.Get<IStickerRepository>().Require(13).group_uid);
        player.GlueIn(0);
        var popup = player.Find<AchievementMapping>();
        // The popup can be found before its buttons react, so the look and the click on the share
        // button wait until it is ready.
        player.WaitUntil(() => popup.OkButton.Interactable);
        inspector.Look(player, "the achievement popup");
        player.Click(popup.ShareButton);
        player.Find("SharePanel");
        player.Wait(0.5f);
        inspector.Look(player, "the share panel");
        // The share panel lies over the achievement popup and is closed first; gen.ok then closes
        // the popup.
        player.Click("general.close");
        player.Click("gen.ok");
        player.GoTo(Screens.Dashboard.Main);

        player.Click("desk.navigation.more");
        player.Wait(0.8f);
        inspector.Look(player, "the desk's menu");
        // Closes the menu with a tap at a bare position near the corner instead of on a named
        // button.
        player.Click(new Vector2(30, 30));
        player.Wait(0.5f);
    }

    // The screens that a returning member passes on the way to the desk, each held up by its request.
    private static void comeBack(Player player, ScreenInspector inspector)
    {
        // The handshake follows the sign-in, so its stall has to stand before the sign-in is
        // released. Each block then frees one request and with it the next screen.
        var handshake = player.Network.Stall("/api/init");
        using (player.Network.Stall("session/login_via_access_token"))
        {
            player.Get<ILevelLoader>().LoadSignin();
            player.Find("account.auto_login");
            player.Wait(1);
            inspector.Look(player, Screens.Account.AutoLogin);
        }
        using (handshake)
        {
            player.Find("connect.waiting");
            player.Wait(1);
            inspector.Look(player, Screens.Dashboard.Connect);
        }
        player.WaitForDesk();
    }

    // What no screen has shown is built on the desk, so that no registered layout goes unchecked.
    private static void buildTheRest(Player player, ScreenInspector inspector)
    {
        // Single also checks that exactly one section is active; with none or several it throws,
        // and the tour ends here.
        var desk = player.FindAll<SectionMediator>().Single(section => section.Activ).Node;
        // Unbuilt makes a new list at each read, so Look can add to the built layouts while this
        // loop runs over the old list.
        foreach (var path in inspector.Unbuilt)
        {
            // A layout that throws is noted as a fault, and the loop goes on with the next.
            try
            {
                var node = Template.Require(path).Instantiate(desk);
                player.Wait(0.5f);
                // Look counts a layout as built only while it has an instance, so it has to come
                // before Destroy.
                inspector.Look(player, path);
                node.Destroy();
                player.Step();
            }
            catch (Exception failure)
            {
                inspector.Fault(path, $"the layout cannot be built: {failure.Message}");
            }
        }
        // Reads the list anew: what the loop has built is gone from it, and what remains has had
        // no instance at any look.
        foreach (var path in inspector.Unbuilt)
            inspector.Fault(path, "no screen shows the layout");
    }

    /// <summary>
    /// Sets only the system's language; choose then writes the exact locale.
    /// </summary>
    private static LaunchOptions options(string locale) => new() { Language = Mapping.FromOrvo(locale).EngineValue };

    // "pt" and "pt-BR" share the system's language, so the tour chooses the language as a player does in the settings.
    private static void choose(Player? player, string locale)
    {
        // Preferences are static, so the player's runtime is made current first. Without a player,
        // the runtime that is current stays so.
        player?.Runtime.MakeCurrent();
        Preferences.SetString("ModelPersistence.2020.AppSettings.singleton.locale", locale);
    }
}
