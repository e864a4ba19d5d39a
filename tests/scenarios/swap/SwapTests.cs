/*
 * Follows swaps from the match over the presentation to the popups and the stacks afterwards.
 * startWithSwaps sets the simulated delay to zero, so its swaps already wait when a test begins;
 * the test with two members sets a day instead, so that they match with each other.
 * assertBoxesShow checks the presentation, assertStacks the result on client and server, and
 * assertPopupsShow that the popup queue has not been left blocked.
 */
using System.Text.RegularExpressions;
using Ostralbum.Controllers;
using Ostralbum.Scenes.Dashboard.Views.MagicCube;
using Ostralbum.Swap.Controllers;
using Ostralbum.Swap.Views.ExecuteSwap.Earth;
using Ostralbum.Swap.Views.ExecuteSwap.Swap;
using Ostralbum.Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;
using Ostralbum.Swap.Views.Main.Bubble;

namespace Ostralbum.Scenarios;

/// <summary>Swaps from the match to the last popup.</summary>
public sealed class SwapTests
{
    [Fact]
    public void TwoPlayersWithMatchingRequestsBothGetTheirSticker()
    {
        using var robin = Player.StartAsMember(
            (seeder, uid) => seeder.AddToSwap(uid, 14, 14),
            rules => (rules.SimulatedSwapDelay, rules.GrantAchievements) = (TimeSpan.FromDays(1), false)
        );
        // Sam plays on Robin's server, where the two requests can meet; assertStacks is given that
        // server for Sam.
        using var sam = robin.StartAnotherMember("Sam", (seeder, uid) => seeder.AddToSwap(uid, 27));

        // The second request completes the match, so both are saved before either player looks for
        // the bubble.
        offer(robin, give: 14, want: 27);
        offer(sam, give: 27, want: 14);

        execute(robin, "Sam", give: 14, get: 27);
        execute(sam, Player.Username, give: 27, get: 14);
        assertStacks(robin, temp: [27], swap: [14]);
        assertStacks(sam, temp: [14], swap: [], robin.Server);

        static void offer(Player player, long give, long want)
        {
            player.EnterSwapArea(Screens.Swap.SwapRequests);
            player.BeginRequest();
            player.AddSticker("Offer", give);
            player.AddSticker("Demand", want);
            player.SavePicture($"swap/editor-{give}");
            player.SaveRequest();
            player.SavePicture($"swap/requests-{give}");
            player.Click("close");
            player.WaitForDesk();
        }

        static void execute(Player player, string partner, long give, long get)
        {
            player.WaitUntil(() => player.Has<BubbleMapping>());
            player.EnterSwapArea(Screens.Swap.ExecuteSwap);
            assertBoxesShow(player, (player.Session.UserProfile.username, give), (partner, get));
            player.ClickText("Take the sticker");
            player.FindText("4 more to your next bonus");
            player.ContinueAfterSwap();
            player.WaitForDesk();
            player.WaitUntil(() => !player.Has<BubbleMapping>());
        }
    }

    [Fact]
    public void ALonePlayerTradesWithSimulatedCollectorsAndGetsABonusAtTheFifthSwap()
    {
        using var player = startWithSwaps(5);
        // Swaps that are listed at the start must not take their stickers from the stack a second time.
        player.ReloadDesk();
        // ConvertAll copies the names now, so later changes to ReceivedSwaps don't shift the
        // index.
        var partners = player.Get<SwapController>().Info.ReceivedSwaps.ConvertAll(swap => swap.trading_partner!.label);

        player.EnterSwapArea(Screens.Swap.ExecuteSwap);
        // Four swaps end with the countdown; the fifth, after the loop, ends with the bonus. Swap
        // 1 brings 26, leaves 4 to go and puts the handle on UntilSteps[3]; swap 4 brings 29 and
        // puts it on UntilSteps[0].
        for (var swap = 1; swap < 5; swap++)
        {
            player.FindText($"{swap} of 5");
            // Every swap of the visit introduces its own partner, not only the first.
            assertBoxesShow(player, (Player.Username, 14), (partners[swap - 1], 25 + swap));
            player.Find("Confirm");
            player.SavePicture($"swap/globe-{swap}");
            var partner = player.Find<CountryMarkersMapping>().OtherMarker;
            // Normalizing leaves only the direction: -1 in Z means that the decor lies straight
            // along the negative Z axis from its marker.
            Assert.Equal(-1, Vector3.Normalize(partner.Decor.Me.Position - partner.Me.Position).Z, 0.001);
            player.Click("Confirm");
            var countdown = player.Find<SwapsTillNextBonusStickerMapping>();
            player.WaitUntil(() =>
                countdown.CloseButtons[0].Interactable && player.Shows($"{5 - swap} more to your next bonus")
            );
            player.SavePicture($"swap/until-{swap}");
            Assert.Equal(player.Server.Rules.SwapsPerBonus, countdown.UntilSteps.Length);
            Assert.Equal(
                0,
                Vector3.Distance(countdown.UntilSteps[4 - swap].Position, countdown.UntilHandle.Position),
                0.01
            );
            player.ContinueAfterSwap();
        }
        player.Click("Confirm");
        player.FindText("Bonus sticker!");
        player.Wait(2);
        player.SavePicture("swap/bonus");
        player.ContinueAfterSwap();
        player.WaitForDesk();

        // Six copies of 14 were seeded and five given away. The bonus sticker isn't known
        // beforehand: its id above 396 sorts it last, and Single makes sure that there is just
        // one.
        assertStacks(player, temp: [26, 27, 28, 29, 30, player.Holdings.Temp.Single(id => id > 396)], swap: [14]);
    }

    // The desk takes the code cube along, so that the presentation does not open on the cube alone.
    [Fact]
    public void TheCubeLeavesWithTheDesk()
    {
        using var player = startWithSwaps(1);
        var cube = player.Find<MagicCubeMapping>().Presence;
        player.Click("desk.navigation.swap_area");
        // Checks as soon as the route has changed, without further waiting, as the cube must be
        // gone by then.
        player.WaitUntil(() => player.Route == Screens.Swap.ExecuteSwap);
        Assert.False(cube.ActiveInHierarchy);
    }

    [Fact]
    public void ASimulatedCollectorIsIntroducedLikeAPlayer()
    {
        using var player = startWithSwaps(1);
        var partner = player.Get<SwapController>().Info.ReceivedSwaps.First?.trading_partner?.label;
        Assert.False(string.IsNullOrEmpty(partner));
        Assert.NotEqual(Player.Username, partner);

        player.EnterSwapArea(Screens.Swap.ExecuteSwap);
        assertBoxesShow(player, (Player.Username, 14), (partner, 26));
        player.Click("Confirm");
        player.ContinueAfterSwap();
        player.WaitForDesk();
    }

    [Fact]
    public void AReceivedStickerCanBeSharedBeforeItIsTaken()
    {
        using var player = startWithSwaps(1);
        player.EnterSwapArea(Screens.Swap.ExecuteSwap);
        foreach (var moment in new[] { 1, 2, 3 })
        {
            player.Wait(1);
            player.SavePicture($"swap/present-{moment}");
        }
        player.Find("Confirm");
        player.Wait(1);
        player.SavePicture("swap/trade");

        player.Click("share");
        player.Find("SharePanel");
        player.Click("general.close");
        // Sharing must not use up the popup: once the panel is closed, the swap can still be
        // confirmed.
        player.Click("Confirm");
        player.ContinueAfterSwap();
        player.WaitForDesk();
    }

    /// <summary>
    /// The swap comes without a received sticker, with the id 99999 on both sides, without the two
    /// collectors, or with seven stickers at once. $1 puts the matched name back, so "given":[14]
    /// becomes "given":[99999].
    /// </summary>
    [Theory]
    [InlineData("\"received\":\\[26\\]", "\"received\":[]")]
    [InlineData("\"(received|given)\":\\[\\d+\\]", "\"$1\":[99999]")]
    [InlineData("\"(myself|trading_partner)\"", "\"no_$1\"")]
    [InlineData("\"received\":\\[26\\]", "\"received\":[26,27,28,29,30,1014,2]")]
    public void AnOddSwapIsPresentedToItsEnd(string pattern, string replacement)
    {
        using var player = startWithSwaps(1);
        // Only the answer to the reload is changed; the rewrite has ended when the swap is carried
        // out.
        using (player.Network.Rewrite("/api/init", body => Regex.Replace(body, pattern, replacement)))
            player.ReloadDesk();

        player.EnterSwapArea(Screens.Swap.ExecuteSwap);
        player.Click("Confirm");
        player.ContinueAfterSwap();
        player.WaitForDesk();

        assertPopupsShow(player);
    }

    /// <summary>
    /// Leaves at once, after 2.5 and after 7 seconds, to meet different stages of the presentation.
    /// The ten seconds on the desk give leftover steps time to run before the queue is tested.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    [InlineData(7f)]
    public void LeavingInMidPresentationFreesThePopupQueue(float seconds)
    {
        using var player = startWithSwaps(1);
        player.EnterSwapArea(Screens.Swap.ExecuteSwap);
        player.Wait(seconds);

        player.GoTo(Screens.Dashboard.Main);
        player.Wait(10);

        assertPopupsShow(player);
    }

    [Fact]
    public void ARefusedExecutionReloadsTheDeskWithTheSwapStillWaiting()
    {
        using var player = startWithSwaps(1);
        using var refusal = player.Network.Reply(
            "execute_received_swap",
            """{"action":"execute_received_swap","error":"Not now"}"""
        );

        player.EnterSwapArea(Screens.Swap.ExecuteSwap);
        player.FindText("Not now");
        player.Click("gen.ok");
        player.WaitForDesk();

        Assert.Equal(1, player.WaitingSwaps);
        // The given copy is off the stack while its swap waits: of the two seeded, one is there,
        // and the refusal doesn't change that.
        assertStacks(player, temp: [], swap: [14]);
    }

    /// <summary>
    /// Seeds one copy of 14 more than there are swaps, so one is left at the end. The requests ask
    /// for 26, 27 and so on, which tells the swaps apart.
    /// </summary>
    private static Player startWithSwaps(int count)
    {
        var player = Player.StartAsMember(
            (seeder, uid) => seeder.AddToSwap(uid, [.. Enumerable.Repeat(14L, count + 1)]),
            rules => (rules.SimulatedSwapDelay, rules.GrantAchievements) = (TimeSpan.Zero, false)
        );
        for (var i = 0; i < count; i++)
            player.Request(give: 14, want: 26 + i);
        return player;
    }

    /// <summary>
    /// server is for a member who plays on another player's server. Only the temp ids are sorted,
    /// so the swap ids must match in their order as well.
    /// </summary>
    private static void assertStacks(Player player, long[] temp, long[] swap, AlbumServer? server = null)
    {
        var held = (server ?? player.Server).Seeder.HoldingsOf(player.Uid);
        var stacks = player.Get<IStackController>().Info;
        Assert.Equal(temp, stacks.Temp.AllStickerIds.Order());
        Assert.Equal(temp, held.Temp.Order());
        Assert.Equal(swap, stacks.Swap.AllStickerIds);
        Assert.Equal(swap, held.Swap);
    }

    /// <summary>
    /// Plays the presentation until both collectors are in, and checks that each box shows its collector's name, a flag
    /// and the sticker that this collector gives.
    /// </summary>
    private static void assertBoxesShow(Player player, (string Name, long Gives) me, (string Name, long Gives) partner)
    {
        var swap = player.Find<SwapMapping>();
        player.FindText(partner.Name);
        // Once the partner's sticker lies in its box, both boxes are read without further waiting.
        player.WaitUntil(() => holds(swap.OtherSwapBox, partner.Gives));

        var flags = new List<Texture?>();
        foreach (var (box, (name, gives)) in new[] { (swap.MySwapBox, me), (swap.OtherSwapBox, partner) })
        {
            Assert.Equal(name, box.UsernameLabel.Text);
            Assert.True(player.Shows(name));
            Assert.True(holds(box, gives));
            flags.Add(box.Flag.Node.Require<Picture>().Texture);
        }
        // With two players in a test the other one's runtime may be current, so this one is chosen
        // before the globe is looked up for comparison.
        player.Runtime.MakeCurrent();
        Assert.DoesNotContain(Look.Kit.RequireSprite("icons/globe").Texture, flags);
        Assert.Equal(2, flags.Distinct().Count());

        // Clamp leaves a point unchanged only if it is inside. With a box from (100, 100) to (300,
        // 300), a sticker at (350, 200) becomes (300, 200) and doesn't count. Min and Max put the
        // corners in order, whichever way the axes run.
        bool holds(SwapBoxMapping box, long sticker)
        {
            var (corner, opposite) = (player.PointOn(box.TweenRectTr, 0, 0), player.PointOn(box.TweenRectTr, 1, 1));
            return player
                .FindAll<Scenes.Dashboard.Views.Base.SimpleStickerView>()
                .Exists(view =>
                    view.Sticker?.id == sticker
                    && Vector2.Clamp(
                        player.CenterOf(view.Me),
                        Vector2.Min(corner, opposite),
                        Vector2.Max(corner, opposite)
                    ) == player.CenterOf(view.Me)
                );
        }
    }

    /// <summary>
    /// The new message has to get its turn, which fails if an earlier popup still holds the queue.
    /// </summary>
    private static void assertPopupsShow(Player player)
    {
        player.Get<Orvo.Notifications.INotifier>().ShowNotification("Next in line");
        player.FindText("Next in line");
    }
}
