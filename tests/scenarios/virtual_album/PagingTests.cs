/*
 * Checks how the arrow and the hover behave while pages turn. Both tests share openAlbum, which
 * starts a member with a few glued stickers and waits until the book is at rest, so the turns they
 * watch are their own.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

namespace Ostralbum.Scenarios;

public sealed class PagingTests
{
    [Fact]
    public void QuickClicksOnTheArrowTurnAPageEach()
    {
        using var player = openAlbum();
        var turns = 0;
        player.Get<VirtualAlbumSignals>().PageFlippedSignal.AddListener((_, _) => turns++);
        var arrow = player.CenterOf(player.Find("right"));

        // The clicks come 0.15 s apart without waiting for the book, and each must still raise its
        // own flip signal.
        for (var click = 0; click < 4; click++)
        {
            player.Click(arrow);
            player.Wait(0.15f);
        }
        player.WaitForBook();

        Assert.Equal(4, turns);
    }

    [Fact]
    public void HoverStaysWithTheRestingPointerAndDoesNotFollowADrag()
    {
        using var player = openAlbum();
        var arrow = player.Find("right").Require<Button>();
        var selector = player.Find("GroupSelector").Require<Button>();

        player.Hover(arrow.Node);
        player.Click(player.CenterOf(arrow.Node));
        for (var frame = 0; frame < 90; frame++)
        {
            player.Step();
            Assert.True(arrow.IsHovered, $"The arrow lost its hover {frame} frames into its turn.");
        }
        player.WaitForBook();
        Assert.True(arrow.IsHovered);

        player.Press(player.OnBook(650, -400));
        player.MoveTo(player.CenterOf(selector.Node), 0.3f);
        // A pointer that holds a page hovers over nothing. Once the page is let go, the selector
        // beneath must notice the pointer without another move.
        Assert.False(selector.IsHovered);
        player.Release();
        player.WaitForBook();
        Assert.True(selector.IsHovered);
    }

    private static Player openAlbum()
    {
        var player = Player.StartAsMember((seeder, uid) => seeder.Glue(uid, 1, 5, 13, 14));
        player.GoTo(Screens.Dashboard.VirtualAlbum);
        player.WaitForBook();
        return player;
    }
}
