/*
 * Tests how the dashboard opens its session with the server, keeps it alive and recovers when it
 * breaks. A normal start sends init once, so the number of init requests tells whether the
 * dashboard has shaken hands again. Tests that need a hanging handshake call stallNextHandshake
 * and dispose its result to let the server answer. The lengths of the waits matter, since they are
 * set against retries, polls and timers.
 */
using Orvo.Remote;
using Orvo.Sections;
using Ostralbum.Account.Models;
using Ostralbum.Controllers;
using Ostralbum.Services;

namespace Ostralbum.Scenarios;

/// <summary>The dashboard's link to the game server.</summary>
public sealed class HandshakeTests
{
    [Fact]
    public void ASlowServerThatAnswersEveryRetryOpensTheDeskOnce()
    {
        using var player = Player.StartAsGuest();
        var readies = 0;

        using (stallNextHandshake(player))
        {
            // Subscribed after the normal start, so its Ready is not counted and the expected one
            // belongs to the stalled handshake.
            player.Get<IApi>().Dispatcher.AddSubscriber(Message.Connection.Ready, _ => readies++);
            player.Wait(11);
        }
        player.WaitForDesk();
        // Leaves time for a late answer to a retry to raise a second Ready.
        player.Wait(20);

        Assert.Equal(1, readies);
    }

    [Fact]
    public void ASilentServerIsAskedThreeTimesAndThenTheDashboardStartsOver()
    {
        using var player = Player.StartAsGuest();

        using (stallNextHandshake(player))
        {
            player.Wait(29);
            Assert.False(player.Has("gen.ok"));
            player.FindText("The server is not answering");
            // One request from the normal start, then three for the stalled handshake: the first
            // attempt and two repeats.
            Assert.Equal(1 + 3, player.TimesSent("init"));
            player.Click("gen.ok");
            // The confirmation starts a fifth request while the stall still holds; the desk is
            // awaited after the block, when answers can come through.
            player.WaitUntil(() => player.TimesSent("init") == 5);
        }

        player.WaitForDesk();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoTimerOutlivesTheDashboard(bool duringHandshake)
    {
        // Eight seconds is shorter than the final wait of twelve, so a daily packs timer that
        // survived would fire within it.
        using var player = Player.StartAsGuest(rules: rules => rules.DailyPacksInterval = TimeSpan.FromSeconds(8));
        player.Get<DailyPacksController>().GetReceiveDailyPacks();
        player.Step(2);
        // The second case adds a handshake that is still waiting for its answer when the dashboard
        // is left.
        using var stall = duringHandshake ? stallNextHandshake(player) : null;

        // Holds the player at sign-in, as moving on to the desk would send requests that blur the
        // count.
        player.StopAt("Signin");
        player.Get<ILevelLoader>().LoadSignin();
        var sent = player.Network.Requests.Count;
        player.Wait(12);

        Assert.Equal(sent, player.Network.Requests.Count);
    }

    [Fact]
    public void APollFindsTheSessionEndedAndThePlayerIsSignedInAgain()
    {
        using var player = Player.StartAsGuest();
        var uid = player.Uid;
        player.Wait(11);
        Assert.Equal(2, player.TimesSent("poll"));

        player.Server.Seeder.EndSessions(uid);
        player.FindText("Your session has ended");
        // Waits as long as it took to reach the second poll; the single warning below shows that
        // the ended session is not reported again meanwhile.
        player.Wait(11);
        player.Click("gen.ok");
        player.WaitForScene("Signin");
        player.WaitForDesk();

        Assert.Equal(uid, player.Uid);
        Assert.Single(player.Warnings, warning => warning.Contains("session has ended"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostReplyThatInputWaitsForEndsInAReloadedDesk(bool isGarbled)
    {
        const string Action = "execute_received_swap";
        using var player = Player.StartAsGuest();

        using (isGarbled ? player.Network.Garble(Action) : player.Network.Fail(Action))
        {
            // Input stays blocked until this action is answered. The reply is lost or unreadable,
            // so the error dialog has to offer the way out.
            player.Get<IApiCallHelper>().SuspendUntil(Action);
            player.Get<IApi>().Send(Action);
            player.FindText(isGarbled ? "answer could not be read" : "could not be reached");
            player.Click("gen.ok");
        }
        player.WaitUntil(() => player.TimesSent("init") == 2);

        player.WaitForDesk();
    }

    /// <summary>
    /// The limit lies between the two cases: 119 seconds leave the one handshake of the start, 121
    /// seconds add a second.
    /// </summary>
    [Theory]
    [InlineData(119, 1)]
    [InlineData(121, 2)]
    public void OnlyALongPauseReloadsTheDashboard(int seconds, int handshakes)
    {
        using var player = Player.StartAsGuest();

        player.Pause();
        player.Resume(TimeSpan.FromSeconds(seconds));
        player.Wait(2);

        Assert.Equal(handshakes, player.TimesSent("init"));
    }

    [Fact]
    public void AReloadInTheMiddleOfASwitchEndsThatSwitchWithItsScene()
    {
        using var player = Player.StartAsGuest();

        player.Get<ISwitcher>().To(Screens.Dashboard.Settings);
        // A single step leaves the switch to the settings unfinished when the reload comes.
        player.Step();
        player.Pause();
        player.Resume(TimeSpan.FromMinutes(5));
        player.WaitForDesk();
        // Gives a leftover of the old switch time to show up on the new desk.
        player.Wait(2);

        Assert.Equal(Screens.Dashboard.Main, player.Route);
        Assert.False(player.Has<Scenes.Dashboard.Views.SettingsMapping>());
    }

    [Fact]
    public void AGuestIsInvitedToConnectOnTheSecondDayInsteadOfSeeingTheDesk()
    {
        using var player = Player.StartAsGuest();

        using var next = player.Relaunch(TimeSpan.FromHours(25));
        next.WaitUntil(() =>
        {
            // Checked on each pass of the wait, so even a brief stop at the desk fails the test.
            Assert.NotEqual(Screens.Dashboard.Main, next.Route);
            return next.Route == Screens.Account.ConnectProfileAsInterstitial;
        });
    }

    [Fact]
    public void ARestrictedFeatureSendsAGuestToConnect()
    {
        using var player = Player.StartAsGuest();

        player.Get<IGuestRestrictor>().RestrictForGuests(ConnectVariant.FromCodes, () => Assert.Fail("The task ran."));

        player.WaitForRoute(Screens.Account.ConnectProfileFromCodes);
    }

    /// <summary>
    /// Stalls the endpoint before it reports the disconnect, so the new handshake is caught.
    /// Waiting for a total of two init requests means that the player must have sent just one so
    /// far. The caller owns the result, and disposing it ends the stall.
    /// </summary>
    private static IDisposable stallNextHandshake(Player player)
    {
        var stall = player.Network.Stall("/api/init");
        player.Get<IDisconnectController>().OnDisconnect();
        player.WaitUntil(() => player.TimesSent("init") == 2);
        return stall;
    }
}
