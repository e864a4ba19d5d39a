/*
 * Follows stickers from the loose pile, Temp, into the album while the book is open, including
 * flights, page turns and failed requests. Scenarios start through atQatar, which seeds the
 * holdings and returns once the book rests on that team's spread. Its arguments, GlueIn and SlotAt
 * count from the crest, whereas Holdings lists whole ids, so offset 3 there is 16. Most checks
 * compare what the pages show with what Holdings has stored.
 */
using Orvo.Suspending;
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;

namespace Ostralbum.Scenarios;

public sealed class GluingTests
{
    // The first team's crest; its players follow.
    private const long Qatar = 13;
    /// <summary>
    /// Added to a sticker's id, this gives its golden twin: 14 becomes 1014.
    /// </summary>
    private const long Golden = 1000;

    [Fact]
    public void AGluedStickerIsSavedAtOnce()
    {
        // Five loose stickers make three offers: the two copies of 3 share a slot, and 12 lies
        // beyond this spread.
        using var player = atQatar(glued: [0, 1, 5, 7, 10], temp: [3, 3, 4, 8, 12]);
        player.SavePicture("album/online-gaps");
        Assert.Equal(3, player.FindAll<GlueInView>().Count);

        player.GlueIn(3);
        foreach (var moment in "abcd")
        {
            player.Wait(0.24f);
            player.SavePicture($"album/online-glue-{moment}");
        }

        Assert.Contains(Qatar + 3, player.Holdings.Album);
        // One copy of 3 has moved to the album and the spare stays loose. The album is still open,
        // so saving does not depend on closing it.
        Assert.Equal([Qatar + 3, Qatar + 4, Qatar + 8, Qatar + 12], player.Holdings.Temp);
        Assert.Equal(2, player.FindAll<GlueInView>().Count);
        player.Click(player.Find<OrvoGroupSelector>());
        player.Wait(1);
        player.SavePicture("album/online-selector");
        // Counts the slots 4 and 8. The spare copy of 3 is no longer new.
        Assert.Equal("2", player.Find("QAT").Require<GroupMapping>().NewStickerAmount.Text);
        player.Click("Dialog/close");
        player.Wait(1);

        player.Click("close");
        player.Wait(0.4f);
        player.SavePicture("album/online-saved");
        Assert.True(player.Shows("Album saved"));
    }

    [Fact]
    public void AGoldenStickerCoversItsTwinOrFillsTheGap()
    {
        // In ids, 14 is glued, while 1014, 15 and 1015 are loose. Slot 1 tests a golden sticker
        // over its twin, and slot 2 a gap for which both kinds are at hand.
        using var player = atQatar(glued: [1], temp: [Golden + 1, 2, Golden + 2]);
        player.SavePicture("album/online-golden-offer");
        player.Click(player.Find<OrvoGroupSelector>());
        // Three stickers are loose, but the amount counts the two slots they belong to.
        Assert.Equal("2", player.Find("QAT").Require<GroupMapping>().NewStickerAmount.Text);
        player.Click("Dialog/close");
        player.WaitUntil(() => !player.Has<GroupSelectorView>());

        player.GlueIn(1);
        player.GlueIn(2);
        player.Wait(2.5f);

        player.SavePicture("album/online-golden");
        Assert.All(player.FindAll<StickerView>(), view => Assert.True(view.Sticker?.info.golden));
        Assert.Empty(player.FindAll<GlueInView>());
        // The pages show golden stickers alone, yet the ordinary ones are kept in the album. One
        // GlueIn on slot 2 has stored both 15 and 1015.
        Assert.Equal([Qatar + 1, Qatar + 2, Golden + Qatar + 1, Golden + Qatar + 2], player.Holdings.Album);
    }

    [Fact]
    public void ARewardThatArrivesInTheOpenAlbumIsOfferedAtOnce()
    {
        // Everything but the last sticker of the team is glued, so gluing 11 completes it and
        // earns a reward.
        using var player = atQatar(glued: [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10], temp: [11]);

        player.GlueIn(11);
        // Waits until Temp holds exactly one sticker other than the one just glued, which is the
        // reward.
        player.WaitUntil(() => player.Holdings.Temp is [not Qatar + 11]);
        player.Wait(1);

        // The open album must know of the reward without being opened again.
        Assert.Equal(player.Holdings.Temp, player.Get<Controllers.IVirtualAlbumController>().GlueableStickerIds);
    }

    [Fact]
    public void ATurnLandsAFlyingStickerInItsSlot()
    {
        using var player = atQatar(glued: [], temp: [2]);
        player.GlueIn(2);
        player.WaitForBook();
        var (slot, sticker) = (player.SlotAt(2), player.Find<StickerView>().Node);
        // The sticker is still in flight, so it does not hang in its slot yet.
        Assert.NotEqual(slot, sticker.Parent);

        // Press and move without a release hold the page in mid turn, which must cut the flight
        // short.
        player.Press(player.OnBook(-650, -400));
        player.MoveTo(player.OnBook(0, -300), 0.2f);
        player.Wait(1);

        // Landing means more than the right parent: an offset or scale left over from the flight
        // would show on the page.
        Assert.Equal((slot, Vector3.Zero, Vector3.One), (sticker.Parent, sticker.LocalPosition, sticker.LocalScale));
    }

    // The crest's offer lies under an area that turns the page, which passes a click on to what lies under its point.
    [Fact]
    public void AClickWhileAPageFallsBackLandsWhereItWasMadeThoughThePointerMovesOn()
    {
        using var player = atQatar(glued: [], temp: [0]);
        // Both points are measured before the press, while the pages lie still.
        var offer = player.CenterOf(player.SlotAt(0).GetInChildren<GlueInView>()!.Node);
        var info = player.CenterOf(player.SlotAt(1).GetInChildren<SlotInfoMapping>()!.ClickTarget.Node);

        player.Press(player.OnBook(-650, -400));
        player.MoveTo(player.OnBook(-550, -380), 0.2f);
        // The page has been pulled only a little, so on release it falls back instead of turning.
        player.Release();
        Assert.True(player.Get<ISuspender>().IsBlocked);
        // Input is blocked at this moment, so the click has to be kept until the book rests. It
        // must then act on the offer, not on the info area to which the pointer moves next.
        player.Click(offer);
        player.MoveTo(info);
        player.WaitForBook();

        Assert.Equal("QAT_a|QAT_b", player.Spread);
        Assert.Equal([Qatar], player.Holdings.Album);
        // The slot's dialog would be open if the click had landed at the pointer's later position.
        Assert.False(player.Has<SingleSlotMapping>());
    }

    [Fact]
    public void ADragThatStartsOnAGlueButtonTurnsThePage()
    {
        using var player = atQatar(glued: [], temp: [8]);

        // The press lies on the glue button, but the movement makes it a drag, so the page turns
        // and nothing is glued.
        player.Drag(player.CenterOf(player.SlotAt(8)), player.OnBook(-400, 0), seconds: 1);
        player.WaitForBook();

        Assert.Equal("ECU_a|ECU_b", player.Spread);
        Assert.Empty(player.Holdings.Album);
    }

    [Theory]
    [InlineData("500", 0)]
    [InlineData("garbled", 1)]
    [InlineData("lost", 1)]
    public void AFailedGlueIsReportedAndTheReloadMatchesTheServer(string fault, int glued)
    {
        // With "500" the sticker is not moved. With "garbled" and "lost" the move has taken place
        // and only its answer is spoilt, so one sticker is glued although the player sees an
        // error.
        using var player = atQatar(glued: [], temp: [2]);

        using (player.Network.Break("move_stickers", fault))
        {
            player.GlueIn(2);
            player.Find("gen.ok");
        }
        player.Click("gen.ok");
        player.WaitForDesk();
        // Opening the album again replaces what the failed attempt left on the page.
        player.OpenAlbumAt("QAT");

        Assert.Equal(glued, player.Holdings.Album.Count);
        // The sticker is either in its slot or on offer, never both: "500" gives 0 and 1, the
        // other faults 1 and 0.
        Assert.Equal((glued, 1 - glued), (player.FindAll<StickerView>().Count, player.FindAll<GlueInView>().Count));
    }

    [Theory]
    [InlineData(SystemLanguage.German, 1440, 1080)]
    [InlineData(SystemLanguage.French, 2344, 1080)]
    public void AnEmptySlotExplainsItsGoldenSticker(SystemLanguage language, int width, int height)
    {
        using var player = atQatar(glued: [0], temp: [4], new() { Language = language });
        player.Resize(width, height);
        player.SavePicture($"album/online-{width}");

        var info = player.CenterOf(player.SlotAt(8).GetInChildren<SlotInfoMapping>()!.ClickTarget);
        player.Click(info);
        // A second click on the same point must not leave a second dialog, since a single close
        // has to remove it below.
        player.Click(info);
        player.Click("Gild/Well/Row/right");
        player.Wait(0.5f);

        player.SavePicture($"album/online-slot-{width}");
        Assert.DoesNotContain(player.FindAll<Label>(), label => label.Overflows);
        player.Click("Dialog/close");
        player.WaitUntil(() => !player.Has("SingleSlot"));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.German)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.Portuguese)]
    public void TheOnlineChaptersFitTheirPages(SystemLanguage language)
    {
        // The offsets 0 to 191 give the ids 13 to 204, enough to earn the album_a badge checked at
        // the end. The loose offsets -8 and 385 become 5 and 398, so offsets may point outside
        // this team.
        using var player = atQatar(
            glued: [.. Enumerable.Range(0, 192).Select(index => (long)index)],
            temp: [-8, 385],
            new() { Language = language }
        );

        foreach (var chapter in new[] { "ZAW", "VEKA", "Trophy", "achievements" })
        {
            // Raises the selector's signal directly, which changes the chapter without opening its
            // dialog.
            player.Find<OrvoGroupSelector>().SelectionSignal.Dispatch(chapter);
            player.WaitForBook();
            player.SavePicture($"album/online-{chapter}-{language}");
            Assert.Empty(player.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
        }
        Assert.Equal(
            1,
            player.FindAll<BadgeMapping>().Single(badge => badge.AchievementUid == "album_a").AlphaTarget.Alpha
        );
    }

    /// <summary>
    /// Offsets count from the crest and are turned into ids here. The caller owns the returned
    /// player and has to dispose of it.
    /// </summary>
    private static Player atQatar(long[] glued, long[] temp, LaunchOptions? options = null)
    {
        var player = Player.StartAsMember(
            (seeder, uid) =>
            {
                seeder.Glue(uid, glued.Select(offset => Qatar + offset));
                seeder.AddToTemp(uid, temp.Select(offset => Qatar + offset));
            },
            options: options
        );
        player.OpenAlbumAt("QAT");
        player.WaitForBook();
        return player;
    }
}
