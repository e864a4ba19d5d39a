/*
 * Plays the sorting of stickers between the temp and the swap stack through simulated input, and
 * checks the page, the controller and the holdings afterwards. startWith seeds and opens the temp
 * stack, DragSticker moves copies, and page reads the row from left to right. Drags are only
 * collected at first: they are sent when the other stack is opened, the section is closed or a
 * sticker is dropped on Link. Until then Holdings lag behind the page.
 */
using Orvo.Notifications;
using Ostralbum.Behaviours;
using Ostralbum.Controllers;
using Ostralbum.Models;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Stacks;

namespace Ostralbum.Scenarios;

public sealed class StacksTests
{
    private const string Move = "move_stickers";
    /// <summary>
    /// Node of whichever stack is not open. A drop on it moves a sticker there, a click opens it
    /// and exchanges the roles.
    /// </summary>
    private const string Pile = "ClosedStack";

    [Fact]
    public void MovesAreSentTogetherWhenTheOtherStackIsOpenedOrTheSectionClosed()
    {
        // Seven copies of five stickers: copies share one view with a count, and four views fill
        // the page, so 40 has to wait until 13 leaves. 1014 stands right before 14, not after 40.
        using var player = startWith(1014, 14, 14, 14, 13, 5, 40);
        Assert.Equal([5, 13, 1014, 14], page(player));
        Assert.True(player.Shows("× 3"));

        player.DragSticker(14, Pile);
        Assert.True(player.Shows("× 2"));
        player.DragSticker(13, Pile);
        Assert.Equal([5, 1014, 14, 40], page(player));
        Assert.Equal(0, player.TimesSent(Move));

        // The point is kept because the second click follows 0.1 seconds later, in the middle of
        // the change. It must not switch back: the page still shows the swap stack.
        var pile = player.CenterOf(player.Find(Pile));
        player.Click(pile);
        player.Wait(0.1f);
        player.Click(pile);
        player.Wait(1);
        Assert.Equal([13, 14], page(player));
        Assert.Equal([13, 14], player.Holdings.Swap);

        player.DragSticker(13, Pile);
        player.Click("close");
        player.WaitForDesk();
        Assert.Equal([14], player.Holdings.Swap);
        Assert.Equal(2, player.TimesSent(Move));
        assertInStep(player);
    }

    // Every frame of the way in: the pictures are loaded while the section comes in, and the album's picture fades
    // in with the words beside it.
    [Fact]
    public void AStackOpensWithItsPicturesAndFadesInAsAWhole()
    {
        using var player = Player.StartAsMember((seeder, uid) => seeder.AddToTemp(uid, 1, 5, 14, 15, 16, 17, 18));
        // Clicks directly, since OpenStack would wait through the very frames that are examined
        // here.
        player.Click("TempStack");
        var shown = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            player.Step();
            var placeholders = player
                .FindAll<EngineUIStickerImage>()
                .Where(image => image.Node.ActiveInHierarchy && image.Sticker is not null)
                .Count(image => image.IsTextureNullOrDefault);
            Assert.Equal((frame, 0), (frame, placeholders));
            // The pattern matches only when both nodes are found, so frames without them are
            // passed over.
            if (player.FindAll("Link/Picture").Concat(player.FindAll("Link/Plate")).ToList() is [var album, var words])
                Assert.Equal((frame, opacity(words)), (frame, opacity(album)));
            // Adds up the stickers seen, so that 90 frames of an empty page can't pass.
            shown += player.StackPage.Count;
        }
        Assert.NotEqual(0, shown);
    }

    /// <summary>
    /// Multiplies the node's alpha with that of its ancestors; a node without a CanvasGroup counts
    /// as 1. An alpha of 0.5 under a parent of 0.5 gives 0.25.
    /// </summary>
    private static float opacity(Node node) =>
        (node.Get<CanvasGroup>()?.Alpha ?? 1) * (node.Parent is { } parent ? opacity(parent) : 1);

    [Fact]
    public void ThePageStaysFullWhileAStackIsLeafedThroughAndEmptied()
    {
        using var player = startWith(21, 22, 23, 24, 25, 26, 27, 27);
        Assert.Equal((false, true), arrows(player));

        // Seven different stickers, four places: the turn stops at 24 to 27 instead of leaving a
        // gap after 25, 26, 27. When 25 goes, 23 moves in from the left.
        turn(player, "right");
        Assert.Equal([24, 25, 26, 27], page(player));
        Assert.Equal((true, false), arrows(player));
        player.DragSticker(25, Pile);
        Assert.Equal([23, 24, 26, 27], page(player));

        turn(player, "left");
        Assert.Equal([21, 22, 23, 24], page(player));
        (long Dragged, long[] Page)[] steps =
        [
            (22, [21, 23, 24, 26]),
            (26, [21, 23, 24, 27]),
            (27, [21, 23, 24, 27]),
            (23, [21, 24, 27]),
            (27, [21, 24]),
            (21, [24]),
            (24, []),
        ];
        // 27 is there twice, so its first drag leaves the page as it was. From the fourth step on
        // nothing is left to fill the gap.
        foreach (var step in steps)
        {
            player.DragSticker(step.Dragged, Pile);
            Assert.Equal(step.Page, page(player));
        }

        Assert.Equal((false, false), arrows(player));
        Assert.True(player.Has("EmptyState"));
        player.Click("close");
        player.WaitForDesk();
        Assert.Equal([21, 22, 23, 24, 25, 26, 27, 27], player.Holdings.Swap);
    }

    [Fact]
    public void AStickerCatchesUpWithThePointerAndReturnsUnlessAZoneTakesIt()
    {
        using var player = startWith(14, 14, 14);
        var sticker = Assert.Single(player.StackPage);
        var home = player.CenterOf(sticker);
        var away = home + new Vector2(500, 60);

        player.Press(sticker);
        player.MoveTo(away);
        player.Wait(0.4f);
        Assert.True(Vector2.Distance(away, player.CenterOf(sticker)) < 1);
        Assert.True(player.Shows("× 2"));

        // Caught again on its way back, and let go by the window over the pile.
        player.Release();
        player.Press(player.CenterOf(sticker));
        player.MoveTo(player.CenterOf(player.Find(Pile)), 0.1f);
        // Losing the focus ends the drag without a drop, so the sticker flies home although it is
        // over the pile.
        player.LoseFocus();
        player.Wait(0.5f);
        Assert.True(Vector2.Distance(home, player.CenterOf(sticker)) < 1);
        Assert.True(player.Shows("× 3") && player.CanReach(sticker));

        player.Click("close");
        player.WaitForDesk();
        Assert.Equal(0, player.TimesSent(Move));
    }

    [Fact]
    public void HastySortingInTheMiddleOfEveryAnimationLeavesTheTableInOrder()
    {
        // The squares modulo 47 take 24 different values, so 90 copies share 24 ids: for i = 7, 49
        // % 47 = 2 gives id 3. The fixed seed below repeats the same clicks and drags in each run.
        using var player = startWith([.. Enumerable.Range(0, 90).Select(i => 1L + i * i % 47), 1013, 1013, 1014]);
        var luck = new Random(1);
        var pile = player.CenterOf(player.Find(Pile));
        Vector2[] buttons = [pile, player.CenterOf(player.Find("left")), player.CenterOf(player.Find("right"))];

        for (var i = 0; i < 300; i++)
        {
            // A random spot at the height of the arrows. About a third of the drags end only 40 by
            // 200 away from it instead of on the pile.
            var onRow = buttons[1] with { X = luck.Next(200, 1700) };
            if (luck.Next(4) == 0)
                player.Click(buttons[luck.Next(buttons.Length)]);
            else
                player.Drag(onRow, luck.Next(3) == 0 ? onRow + new Vector2(40, 200) : pile, seconds: 0.02f);
            player.Step(luck.Next(6));
        }
        player.Wait(1);

        // After a second of rest each sticker must stand where the layout wants it, and nothing
        // may be left under the parent used for dragging.
        Assert.All(
            player.FindAll<StickerView>(),
            sticker => Assert.True(Vector3.Distance(sticker.LayoutPosition, sticker.Me.Position) < 0.01f)
        );
        Assert.All(player.StackPage, sticker => Assert.True(player.CanReach(sticker)));
        Assert.All(player.FindAll<MoveModeMapping>(), mode => Assert.Empty(mode.DragParent.Children));
        Assert.True(player.CanReach(player.Find("left")) || player.CanReach(player.Find("right")));

        player.Click("close");
        player.WaitForDesk();
        Assert.NotEmpty(player.Holdings.Swap);
        assertInStep(player);
    }

    [Fact]
    public void ThePageFitsBetweenTheArrowsAfterTheWindowIsResizedInMidTurn()
    {
        using var player = Player.StartAsMember(
            (seeder, uid) => seeder.AddToTemp(uid, [.. Enumerable.Range(13, 12).Select(id => (long)id)])
        );
        // Opens on a wide window and narrows it right after the click, while the page is still
        // turning. Five stickers then fit, counted from 18.
        player.Resize(2344, 1080);
        player.OpenStack(StackType.Temp);

        player.Click("OpenedStack/right");
        player.Resize(1440, 1080);
        player.Wait(1);

        var (left, right) = (
            player.PointOn(player.Find("left"), 1, 0.5f),
            player.PointOn(player.Find("right"), 0, 0.5f)
        );
        Assert.Equal([18, 19, 20, 21, 22], page(player));
        Assert.True(player.PointOn(player.StackPage[0].Me, 0, 0).X > left.X);
        Assert.True(player.PointOn(player.StackPage[^1].Me, 1, 0).X < right.X);
        Assert.All(player.StackPage, sticker => Assert.Equal(left.Y, player.CenterOf(sticker).Y, 0.5f));
    }

    [Fact]
    public void AStickerDroppedOnTheAlbumCommitsTheMovesAndOpensItsPage()
    {
        using var player = startWith(14, 14, 40);
        player.DragSticker(14, Pile);
        // Link takes no sticker: 40 stays on the temp stack, while the pending move of 14 is sent
        // on the way out.
        player.DragSticker(40, "Link");
        player.WaitForRoute(Screens.Dashboard.VirtualAlbum);

        Assert.Equal([14, 40], player.Holdings.Temp);
        Assert.True(player.Shows("Senegal"));

        player.Get<Orvo.Sections.ISwitcher>().Back();
        player.WaitForRoute(Screens.Dashboard.Stacks);
        player.Wait(0.5f);
        Assert.Equal([14, 40], page(player));
    }

    [Fact]
    public void TheSwapStackLeadsToTheRequestsAndIsOpenAgainOnTheWayBack()
    {
        using var player = startWith(13, 14, 40);
        player.DragSticker(13, Pile);
        player.DragSticker(14, Pile);
        // Opening the swap stack exchanges the target of Link as well: it now leads to the swap
        // requests, not to the album.
        player.Click(Pile);
        player.Wait(1);

        player.DragSticker(13, "Link");
        player.WaitForRoute(Screens.Swap.SwapRequests);
        player.Get<Orvo.Sections.ISwitcher>().Back();
        player.WaitForRoute(Screens.Dashboard.Stacks);
        player.Wait(0.5f);

        Assert.Equal([13, 14], page(player));
        Assert.Equal([13, 14], player.Holdings.Swap);
    }

    /// <summary>
    /// moved is the size of the swap stack afterwards. With garbled and lost the move has been
    /// carried out though the client shows an error, hence 1.
    /// </summary>
    [Theory]
    [InlineData("500", 0)]
    [InlineData("unreachable", 0)]
    [InlineData("garbled", 1)]
    [InlineData("lost", 1)]
    [InlineData("endless", 0)]
    public void AFailedMoveShowsAnErrorAndTheReloadMatchesTheServer(string fault, int moved)
    {
        using var player = startWith(13, 14);
        player.DragSticker(13, Pile);
        using (player.Network.Break(Move, fault))
        {
            player.Click("close");
            player.Find<ErrorView>();
        }

        player.Click(player.Find<ErrorView>().Node.GetAllInChildren<Button>()[0]);
        player.WaitUntil(() => !player.Has<StickerView>());
        player.WaitForDesk();
        Assert.False(player.Has<ErrorView>());
        Assert.Equal(moved, player.Holdings.Swap.Count);
        assertInStep(player);
    }

    [Fact]
    public void SortingAHugeStackTakesNoMoreWidgetsThanASmallOne()
    {
        Assert.Equal(widgetsAfterSorting(copies: 20), widgetsAfterSorting(copies: 2000));

        // Ids 13 to 32 occur once in both stacks; the larger one goes on with 33 to 432, repeated.
        // The twelve drags from 13 to 24 are thus the same in both runs, and only the size of the
        // stack differs.
        static int widgetsAfterSorting(int copies)
        {
            using var player = startWith([
                .. Enumerable.Range(0, copies).Select(i => 13L + (i < 20 ? i : 20 + i % 400)),
            ]);
            for (var id = 13; id < 25; id++)
                player.DragSticker(id, Pile);

            Assert.Equal(7, player.Find(Pile).GetAllInChildren<SimpleStickerView>().Count);
            return player.Find("Temp").Subtree().Count;
        }
    }

    private static Player startWith(params long[] temp)
    {
        var player = Player.StartAsMember((seeder, uid) => seeder.AddToTemp(uid, temp));
        player.OpenStack(StackType.Temp);
        return player;
    }

    private static long[] page(Player player) => [.. player.StackPage.Select(view => view.Sticker?.id ?? 0)];

    private static (bool Previous, bool Next) arrows(Player player)
    {
        var ui = player.Find<OpenedStackMapping>();
        return (ui.PreviousButton.Interactable, ui.NextButton.Interactable);
    }

    /// <summary>
    /// Waits for the turn to end, since StackPage goes by positions on the screen and could read a
    /// half-turned page.
    /// </summary>
    private static void turn(Player player, string arrow)
    {
        player.Click($"OpenedStack/{arrow}");
        player.Wait(0.4f);
    }

    /// <summary>
    /// Only the controller's ids are sorted here, so Holdings have to come in ascending order.
    /// </summary>
    private static void assertInStep(Player player)
    {
        var info = player.Get<IStackController>().Info;
        Assert.Equal(player.Holdings.Temp, info.Temp.AllStickerIds.Order());
        Assert.Equal(player.Holdings.Swap, info.Swap.AllStickerIds.Order());
    }
}
