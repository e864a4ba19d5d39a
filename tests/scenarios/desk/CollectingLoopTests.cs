/*
 * Walks a guest through a whole round of collecting and checks that the result survives a restart
 * a day later. Two players run one after the other on the same data folder and calendar, and
 * assertCollection holds both to the same state.
 */
using Ostralbum.Controllers;
using Ostralbum.Services;

namespace Ostralbum.Scenarios;

public sealed class CollectingLoopTests
{
    [Fact]
    public void AGuestClaimsOpensSortsAndGluesAndFindsItAllTheNextDay()
    {
        using var folder = new TempFolder();
        var options = new LaunchOptions { Online = true, DataFolder = folder.Path };
        var calendar = new ManualCalendar();
        long glued,
            spare;

        using (var player = Player.Start(options, calendar: calendar))
        {
            player.PlayAsGuest();
            player.Click("daily_packs.get_pack");
            player.WaitUntil(() => player.PacksOnDesk == "7");
            player.OpenPack();
            // Opening one of the seven packs leaves six and puts five stickers on the stack.
            Assert.Equal(("6", "5"), (player.PacksOnDesk, player.StickersOn("TempStack")));

            player.Click("TempStack");
            player.WaitForRoute(Screens.Dashboard.Stacks);
            player.Wait(0.5f);
            (spare, glued) = (player.StackPage[0].Sticker?.id ?? 0, player.StackPage[1].Sticker?.id ?? 0);
            // The first sticker goes to the swap stack; dropping the second on the link leads to
            // the album, where it is glued in.
            player.DragSticker(spare, "ClosedStack");
            player.DragSticker(glued, "Link");
            player.WaitForRoute(Screens.Dashboard.VirtualAlbum);
            player.GlueIn((int)player.Get<IStickerRepository>().Require(glued).index_in_group);
            player.Wait(3);
            player.Click("close");
            player.WaitForRoute(Screens.Dashboard.Stacks);
            player.Click("close");
            player.WaitForDesk();
            assertCollection(player);
        }

        // Moved on after the first player is disposed, so the day passes while the app is closed.
        calendar.Advance(TimeSpan.FromHours(25));
        using var nextDay = Player.Start(options, calendar: calendar);
        nextDay.WaitForRoute("ConnectProfileAsInterstitial");
        nextDay.Click("close");
        nextDay.WaitForDesk();
        assertCollection(nextDay);
        // The daily packs can be claimed again, although yesterday's were taken.
        nextDay.Find("daily_packs.get_pack");

        void assertCollection(Player player)
        {
            Assert.Equal([glued], player.Holdings.Album);
            Assert.Equal([spare], player.Holdings.Swap);
            Assert.Equal([glued], player.Get<IStackController>().Info.Album.StickerIds);
            // Of the five stickers one is glued and one is up for swapping, which leaves three.
            Assert.Equal(
                ("6", "3", "1"),
                (player.PacksOnDesk, player.StickersOn("TempStack"), player.StickersOn("SwapStack"))
            );
        }
    }
}
