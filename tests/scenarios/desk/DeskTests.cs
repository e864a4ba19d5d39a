/*
 * Checks what the desk displays: piles, counters, the album, the cube and the packs that fly in.
 * Some tests seed the collection on the server before the start, while others push messages
 * straight into the client through receivePacks. The second way changes what the desk is told but
 * not what the server holds, and a reload brings the server's count back. Several assertions
 * compare the written number of packs with the packs in sight, which differ while packs are in
 * flight.
 */
using Orvo.Remote;
using Ostralbum.Behaviours;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.MagicCube;
using Ostralbum.Scenes.Dashboard.Views.Main;

namespace Ostralbum.Scenarios;

public sealed class DeskTests
{
    [Fact]
    public void TheDeskShowsTheCollectionAndIsWholeAgainAfterEachTrip()
    {
        using var player = Player.StartAsMember(
            (seeder, uid) =>
            {
                // Seven stickers, given out of order; the pile is expected to draw the five lowest
                // ids, from 17 down to 13.
                seeder.AddToTemp(uid, 19, 13, 18, 14, 17, 15, 16);
                // Ids 100 to 154 and 1100 make 56 glued stickers, which the desk has to show as
                // 10%.
                seeder.Glue(uid, [.. Enumerable.Range(100, 55).Select(id => (long)id), 1100]);
            }
        );
        var album = player.Find("ClosedAlbum");
        var restingPlace = album.Position;

        Assert.Equal(("7", "0"), (player.StickersOn("TempStack"), player.StickersOn("SwapStack")));
        Assert.Equal([17, 16, 15, 14, 13], player.FindAll<SimpleStickerView>().Select(view => view.Sticker?.id ?? 0));
        Assert.True(player.Shows("10%"));
        Assert.False(player.Has("desk.complete_account"));
        dismiss("GoldenStickers", "Golden stickers in your album: 1.");
        // The swap stack is empty here, so the button explains itself instead of leaving the desk.
        dismiss("desk.navigation.swap_area", "Put some stickers on your swap stack first.");

        foreach (
            var (thing, route) in new[]
            {
                ("AlbumTile", Screens.Dashboard.VirtualAlbum),
                ("SwapStack", Screens.Dashboard.Stacks),
                ("desk.title.album", Screens.Dashboard.VirtualAlbum),
            }
        )
        {
            player.Click(thing);
            player.WaitForRoute(route);
            player.WaitUntil(() => !player.Has("Lid"), seconds: 1);
            player.Click("close");
            player.WaitForDesk();
            Assert.Equal(1, player.Find("AlbumMover").Require<CanvasGroup>().Alpha);
            // The trip moves and fades the album, so its position and opacity must be back to
            // where they started.
            Assert.Equal(restingPlace, album.Position);
            Assert.True(player.Has("Lid"));
        }

        void dismiss(string button, string notice)
        {
            player.Click(button);
            player.FindText(notice);
            player.Click("gen.ok");
        }
    }

    /// <summary>
    /// Three shapes of window, with ratios of about 1.78, 1.33 and 2.17, since the 3D scene and the
    /// flat interface could drift apart with the shape.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2344, 1080)]
    public void TheCubeStandsUnderItsTapArea(int width, int height)
    {
        using var player = Player.StartAsMember();
        player.Resize(width, height);
        player.SavePicture($"desk/desk-{width}x{height}");

        // Projects the cube from the scene to the screen, where it may lie at most one unit from
        // the middle of its tap area.
        var cube = Camera.Main?.WorldToScreen(MagicCubeMapping.InScene.Node.Position) ?? default;
        Assert.InRange(Vector2.Distance(cube.XY(), player.CenterOf(player.Find("CubeArea"))), 0, 1);
    }

    [Fact]
    public void ResizingTheWindowRescalesThePiles()
    {
        using var player = Player.StartAsMember((seeder, uid) => seeder.AddToTemp(uid, 13, 14));
        var pile = player.Find("TempStack").Require<StackMapping>().StackLayouter;
        var pack = player.Find<PackMapping>().ScaleWrapper;
        // Read before the resize, because both objects are rescaled in place.
        var (stickerScale, packScale) = (pile.Scale, pack.LocalScale.X);

        player.Resize(2344, 1080);
        player.Wait(1);

        Assert.True(pile.Scale > stickerScale && pack.LocalScale.X > packScale);
        Assert.All(
            player.FindAll<SimpleStickerView>(),
            sticker =>
            {
                // Compared to three decimal places, as the scales are floating-point numbers.
                Assert.Equal(pile.Scale, sticker.Me.LocalScale.X, 3);
                // Stickers may lie scattered by up to 0.3 of their scaled width, plus one unit of
                // slack: a width of 100 at scale 0.5 allows 16.
                Assert.InRange(sticker.Me.LocalPosition.Length(), 0, 0.3f * StickerFace.Width * pile.Scale + 1);
            }
        );
    }

    [Fact]
    public void AClaimThatIsClickedTwiceBringsTheDailyPacksOnce()
    {
        using var player = Player.StartAsMember();
        var claim = player.Find("daily_packs.get_packs");
        player.Click(claim);
        player.Click(claim);
        player.Wait(6);

        // A claim is worth three packs, so a second one that counted would push the number past
        // eight.
        Assert.Equal((8, "8"), (player.Holdings.Packs, player.PacksOnDesk));
        Assert.Equal(2, player.TimesSent("receive_daily_packs"));
        Assert.False(player.Has("gen.ok"));
    }

    [Fact]
    public void ArrivalsWaitTheirTurnAndLeaveTheCountdownAlone()
    {
        using var player = Player.StartAsMember((seeder, uid) => seeder.SetPacks(uid, 0));
        player.Click("daily_packs.get_packs");
        player.Wait(12);
        var before = player.Countdown;

        receivePacks(player, amount: 1, total: 4);
        player.Wait(1);
        receivePacks(player, amount: 2, total: 6);
        // The desk still says three while a fourth pack is in flight; the two that came later have
        // to wait.
        Assert.Equal(("3", 4), (player.PacksOnDesk, packsInSight(player)));
        Assert.True(player.Countdown <= before);

        player.WaitUntil(() => player.PacksOnDesk == "4");
        player.Wait(1.5f);
        // Four packs have landed and the next two are now on their way.
        Assert.Equal(6, packsInSight(player));
        player.Wait(3);
        // At rest, six packs are drawn as five.
        Assert.Equal(("6", 5), (player.PacksOnDesk, packsInSight(player)));
        Assert.False(player.Has("InnerLight"));
    }

    [Fact]
    public void PacksInFlightOutliveNeitherANewerCountNorTheScene()
    {
        using var player = Player.StartAsMember();
        for (var total = 6; total <= 9; total++)
            receivePacks(player, amount: 1, total);
        player.OpenPack();
        player.Wait(6);
        // Opening a pack takes the total from nine to eight while arrivals are still in flight.
        // One that landed late and wrote its own total would spoil the figure.
        Assert.Equal("8", player.PacksOnDesk);

        receivePacks(player, amount: 12, total: 20);
        player.Wait(0.5f);
        player.ReloadDesk();
        player.Wait(5);
        // The server never heard of the twenty packs: it holds the five from the start less the
        // opened one.
        Assert.Equal("4", player.PacksOnDesk);
    }

    [Fact]
    public void ACountOfPacksBelowZeroShowsNone()
    {
        using var player = Player.StartAsMember();
        receivePacks(player, amount: 1, total: -5);
        player.Wait(3);

        Assert.Equal(("0", 0), (player.PacksOnDesk, packsInSight(player)));
    }

    [Fact]
    public void ADeskAtRestIsDrawnOnlyWhileThePillarTurns()
    {
        // Counted in frames: in a cycle of 990, about 90 may ask for drawing, with a tolerance of
        // five either way.
        const int Cycle = 990;
        const int Turn = 90;
        using var player = Player.StartAsMember((seeder, uid) => seeder.AddToTemp(uid, 13, 14));
        player.Wait(3);

        var drawn = 0;
        for (var frame = 0; frame < Cycle; frame++)
        {
            // Cleared before each step, so that a frame counts only if that step asks for it.
            player.Runtime.NeedsRedraw = false;
            player.Runtime.Step(Driver.FrameSeconds);
            drawn += player.Runtime.NeedsRedraw ? 1 : 0;
        }
        Assert.InRange(drawn, Turn - 5, Turn + 5);
    }

    /// <summary>
    /// Includes packs in flight and leaves out views that are fully transparent.
    /// </summary>
    private static int packsInSight(Player player) => player.FindAll<PackView>().Count(pack => pack.Alpha > 0);

    /// <summary>
    /// Hands the client a message as if the server had sent it. The total is taken as given and
    /// need not fit the amount or the server's own count.
    /// </summary>
    private static void receivePacks(Player player, long amount, long total) =>
        player.Get<IApi>().Receive("received_packs", new ApiObject { ["amount"] = amount, ["total_packs"] = total });
}
