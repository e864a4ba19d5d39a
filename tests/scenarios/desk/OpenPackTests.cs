/*
 * Follows a pack from the desk's pile through the opening screen to the stack of unglued stickers,
 * including early exits, late replies, a guest's daily limit and failed requests. Most tests click
 * the pile, which sends a request to the path in Open; the first goes straight to the screen with
 * a ready payload instead. Faults are put on that path through the player's Network and last until
 * their using block ends. The counters on the desk then show whether the stickers and packs came
 * out right.
 */
using Ostralbum.Controllers;
using Ostralbum.Scenes.Dashboard.Views;
using Ostralbum.Scenes.Dashboard.Views.Base;

namespace Ostralbum.Scenarios;

public sealed class OpenPackTests
{
    private const string Open = "/api/open_pack.json";

    [Fact]
    public void StickersSettleInARowAndOnlyThoseThatTheAlbumLacksAreNew()
    {
        using var player = Player.StartAsMember(
            (seeder, uid) =>
            {
                seeder.Glue(uid, 14);
                seeder.AddToTemp(uid, 15);
            }
        );
        // The payload already carries the stickers, so the screen has nothing to ask the server
        // for, and no open_pack request may be counted at the end. Of the three, 14 is glued, 15
        // only lies in the temporary stack and 16 is not owned.
        player.GoTo(Screens.Dashboard.OpenPack, new OpenPackPayload([14, 15, 16]));
        var ok = player.Find<OpenPackMapping>().OkButton;
        Assert.False(ok.Interactable);

        player.WaitUntil(() => ok.Interactable);
        player.Wait(0.5f);

        var row = player.FindAll<SimpleStickerView>().OrderBy(sticker => sticker.Me.Position.X).ToList();
        Assert.Equal([14, 15, 16], row.Select(sticker => sticker.Sticker?.id ?? 0));
        Assert.All(row, sticker => Assert.True(player.CanReach(sticker)));
        // After sorting by position, row[1] and row[2] are 15 and 16. A sticker in the temporary
        // stack still counts as new, because the album lacks it.
        Assert.Equal([row[1], row[2]], player.FindAll("New").Select(mark => mark.GetInParents<SimpleStickerView>()));
        Assert.Equal(0, player.TimesSent("open_pack"));
    }

    [Fact]
    public void LeavingAtAnyMomentIsSafeAndKeepsTheStickers()
    {
        using var player = Player.StartAsMember((seeder, uid) => seeder.SetPacks(uid, 8));
        for (var opened = 1; opened <= 8; opened++)
        {
            player.Click("Packs");
            player.WaitForRoute(Screens.Dashboard.OpenPack);
            // Each round leaves half a second later than the one before, from 0 to 3.5 seconds,
            // and the picture's name gives that time in tenths: round 4 waits 1.5 seconds and
            // saves open-pack-15.
            player.Wait((opened - 1) * 0.5f);
            player.SavePicture($"desk/open-pack-{(opened - 1) * 5:00}");
            player.Click("close");
            player.WaitForDesk();
            // Every pack adds five stickers however early the screen was closed, so the third
            // round expects 15.
            Assert.Equal($"{opened * 5}", player.StickersOn("TempStack"));
        }

        player.Click("Packs");
        player.FindText("You have no packs left");
        // The ninth click is answered with the message alone; a request for it would make this 9.
        Assert.Equal(8, player.TimesSent("open_pack"));
    }

    [Fact]
    public void AReplyThatComesAfterThePlayerHasLeftStillFillsTheStack()
    {
        using var player = Player.StartAsMember();
        // The stall is lifted only after the player is back on the desk, so the reply finds the
        // opening screen already gone.
        using (player.Network.Stall(Open))
        {
            player.Click("Packs");
            player.Click("close");
            player.WaitForDesk();
        }

        player.WaitUntil(() => player.StickersOn("TempStack") == "5" && player.PacksOnDesk == "4");
    }

    [Fact]
    public void AGuestWhoMustWaitSeesACountdownAndCanConnect()
    {
        using var player = Player.StartAsGuest(rules: rules => rules.GuestOpensPerDay = 1);
        player.OpenPack();
        player.Click("Packs");

        player.Find("Wait");
        Assert.InRange(player.Countdown, TimeSpan.FromHours(23.9), TimeSpan.FromHours(24));
        // Four packs remain, so it is the daily limit that makes the guest wait, not an empty
        // pile.
        Assert.Equal(4, player.Holdings.Packs);
        player.Click("Wait/Dialog/Well/Row/desk.complete_account");
        player.WaitForRoute("ConnectProfile");
    }

    /// <summary>
    /// The second value is the number of packs after the reload. A refused open or a 500 leaves all
    /// five, while a garbled or lost reply leaves four: the pack was spent although the client
    /// could not read the answer.
    /// </summary>
    [Theory]
    [InlineData("refused", 5)]
    [InlineData("500", 5)]
    [InlineData("garbled", 4)]
    [InlineData("lost", 4)]
    public void AFailedOpenShowsAnErrorAndTheReloadMatchesTheServer(string fault, int packs)
    {
        using var player = Player.StartAsMember();
        // Emptied on the server only, after the desk has loaded, so that the click still sends a
        // request and the server turns it down.
        if (fault == "refused")
            player.Server.Seeder.SetPacks(player.Uid, 0);
        using (fault == "refused" ? null : player.Network.Break(Open, fault))
        {
            player.Click("Packs");
            player.Find("gen.ok");
        }
        if (fault == "500")
        {
            Assert.True(player.Shows("The server has a problem") && !player.Shows("HTTP"));
            Assert.Contains(player.Warnings, warning => warning.Contains("HTTP/1.1 500"));
        }
        // Put back before the reload, which must then show the server's five packs.
        if (fault == "refused")
            player.Server.Seeder.SetPacks(player.Uid, packs);
        player.Click("gen.ok");
        player.WaitForDesk();

        Assert.Equal((packs, $"{packs}"), (player.Holdings.Packs, player.PacksOnDesk));
        // Both sides are sorted, since only the stickers and their number matter here, not their
        // order.
        Assert.Equal(player.Holdings.Temp.Order(), player.Get<IStackController>().Info.Temp.AllStickerIds.Order());
    }
}
