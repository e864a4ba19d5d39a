/*
 * Plays the album without a signed-in member and checks page turning by drag, arrow, selector and
 * bookmark, along with what is loaded, drawn and allocated meanwhile. Most tests get an open book
 * from openAt, act on it, and read the open pages back through the player's Spread. The drag
 * helper does a whole gesture and returns the spread it ends on, so a single assertion covers both
 * the turn and where it landed. Places on the book are measured from the middle of the spine, so a
 * negative x lies on the left page.
 */
using Ostralbum.Behaviours;
using Ostralbum.Models.GroupSelector;
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Ostralbum.Scenarios;

public sealed class OfflineAlbumTests
{
    [Fact]
    public void FromConsentThroughTheAlbumAndBack()
    {
        using var player = Player.StartOffline();
        player.Wait(1.5f);
        player.SavePicture("album/0-dashboard");
        player.Click("Album");
        // Four pictures 0.22 s apart follow the first 0.88 s of the opening.
        foreach (var moment in "abcd")
        {
            player.Wait(0.22f);
            player.SavePicture($"album/1-opening-{moment}");
        }
        player.WaitForRoute(Screens.Dashboard.VirtualAlbum);
        Assert.Equal("ZAW_a|ZAW_b", player.Spread);
        // The left arrow is off on the first spread, although a drag can still shut the book from
        // there, as happens further down.
        Assert.False(player.Find("left").Require<Button>().Interactable);
        player.Wait(2);
        player.SavePicture("album/2-hint");

        // Where the page is let go decides the turn: dragged from 650 it falls back at 260 and
        // turns at 160. The left page mirrors this at -260 and -160.
        Assert.Equal("ZAW_a|ZAW_b", drag(player, from: 650, to: 260));
        Assert.Equal("QAT_a|QAT_b", drag(player, from: 650, to: 160));
        Assert.Equal("QAT_a|QAT_b", drag(player, from: -650, to: -260));
        Assert.Equal("ZAW_a|ZAW_b", drag(player, from: -650, to: -160));
        Assert.Equal("|_Cover", drag(player, from: -650, to: 300, picture: "3-shutting"));
        // The closed book has nothing before its cover, so the same drag again must change
        // nothing.
        Assert.Equal("|_Cover", drag(player, from: -650, to: 300));
        player.SavePicture("album/3-cover");

        pick(player, "ZAW");
        Assert.Equal("ZAW_a|ZAW_b", player.Spread);
        pick(player, "Trophy");
        // The bookmark opens Trophy_a and Trophy_b, so one more turn is needed to reach the last
        // spread.
        player.Click("right");
        player.WaitForBook();
        Assert.Equal("Trophy_c|Trophy_d", player.Spread);
        Assert.False(player.Find("right").Require<Button>().Interactable);
        // As with the cover, the back is reached by dragging although the arrow is off.
        Assert.Equal("_Back|", drag(player, from: 650, to: -200, picture: "5-back-turning"));
        player.SavePicture("album/5-back");

        player.Click("close");
        player.Wait(0.4f);
        player.SavePicture("album/6-closing");
        player.WaitForRoute(Screens.Offline.Dashboard);
        Assert.False(player.Has<AlbumView>());

        player.Click("Album");
        player.WaitForRoute(Screens.Dashboard.VirtualAlbum);
        // The view was gone after closing, so the book starts at its first spread again and not at
        // the back where it was left.
        Assert.Equal("ZAW_a|ZAW_b", player.Spread);
    }

    [Fact]
    public void EverySlotShowsItsStickerAsSoonAsItsPageTurns()
    {
        using var player = openAt("ZAW");
        player.Resize(1280, 720);
        var seen = new HashSet<long>();

        // Each pass ends by turning one page forward, so 46 passes lead from ZAW to the back
        // cover.
        for (var spread = 1; spread <= 46; spread++)
        {
            player.Wait(1.7f);
            player.SavePicture($"album/spreads/{spread:00}");
            Assert.DoesNotContain(player.FindAll<Label>(), label => label.Overflows);
            // The two open pages count too, which leaves room for two to four pages around them.
            Assert.InRange(loadedPages(player).Count, 4, 6);

            // The page is held halfway over while the slots are checked, so that those coming into
            // view need their pictures before the turn is finished.
            player.Press(player.OnBook(650, -400));
            player.MoveTo(player.OnBook(-100, -300));
            foreach (var slot in player.FindAll<SlotView>())
            {
                var image = slot.Node.GetInChildren<EngineUIStickerImage>();
                Assert.True(
                    image is { IsTextureNullOrDefault: false, Sticker: { } shown } && slot.Slot.ForSticker(shown)
                );
                // A slot can be met on more than one pass, hence a set of ids: the total counts
                // different stickers.
                seen.Add(image.Sticker.id);
            }
            player.Wait(0.4f);
            player.Release();
            player.WaitForBook();
        }

        Assert.Equal("_Back|", player.Spread);
        Assert.Equal(548 - 24, seen.Count);
    }

    /// <summary>
    /// The numbers are where the pointer lets go. A right-hand spot released at 120 goes on to CRC
    /// but at 280 falls back to ESP; a left-hand one goes back to TUN at 100 and falls back at
    /// -330.
    /// </summary>
    [Theory]
    [InlineData("TopRight", 120, 150, "CRC_a|CRC_b")]
    [InlineData("MiddleRight", 60, 0, "CRC_a|CRC_b")]
    [InlineData("BottomRight", 280, -260, "ESP_a|ESP_b")]
    [InlineData("TopLeft", -330, 230, "ESP_a|ESP_b")]
    [InlineData("MiddleLeft", 100, 120, "TUN_a|TUN_b")]
    [InlineData("BottomLeft", 380, -250, "TUN_a|TUN_b")]
    public void ThePageFollowsThePointerFromEveryHotSpot(string hotSpot, float x, float y, string spread)
    {
        using var player = openAt("ESP");

        player.Press(player.Find(hotSpot));
        player.MoveTo(player.OnBook(x, y), 0.3f);
        player.Wait(1);

        player.SavePicture($"album/drag-{hotSpot}");
        var flap = player.Find(
            hotSpot.EndsWith("Right", StringComparison.Ordinal) ? "TurnPageHolder/Right" : "TurnPageHolder/Left"
        );
        // The origin of the flap is the corner in the hand, and it may be at most one screen unit
        // away from the pointer.
        Assert.InRange(Vector2.Distance(flap.LocalToScreen(Vector2.Zero), player.OnBook(x, y)), 0, 1);
        player.Release();
        player.WaitForBook();
        Assert.Equal(spread, player.Spread);
    }

    [Fact]
    public void ADragAllocatesNothingAndARestingAlbumDrawsNothing()
    {
        using var player = openAt("ESP");
        player.Press(player.Find("BottomRight"));
        player.MoveTo(player.OnBook(380, -300), 0.3f);
        // The page gets two seconds to catch up with the pointer, so that work begun by the drag
        // is not counted as an allocation of the later moves.
        player.Wait(2);
        var runtime = player.Runtime;

        // Only the frames in which the pointer enters or leaves something may allocate.
        Assert.InRange(Enumerable.Range(0, 150).Count(frame => allocatesOnMovingTo(1340 - 5 * frame)), 0, 5);

        player.Release();
        player.Wait(3);
        // The flag is cleared by hand, so it can only be set again by something that asks for a
        // redraw during the next step.
        player.Runtime.NeedsRedraw = false;
        player.Runtime.Step(Driver.FrameSeconds);
        Assert.False(player.Runtime.NeedsRedraw);

        // The pointer goes from 1340 down to 595, five units a frame. The counter belongs to the
        // current thread, so allocations on other threads do not show up here.
        bool allocatesOnMovingTo(int x)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            runtime.Input.MovePointer(new Vector2(x, 300));
            runtime.Step(Driver.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        }
    }

    // Loading starts while the leaf is dragged, and a leaf that falls back drops what it loaded. The frame that lands
    // a turn, and the one after it, neither load nor drop a page.
    [Theory]
    [InlineData(-200, "CRC_a|CRC_b")]
    [InlineData(500, "ESP_a|ESP_b")]
    public void NoFrameOfATurnLoadsMoreThanOnePage(float letGoAt, string spread)
    {
        using var player = openAt("ESP");
        HashSet<PageView> loaded() => [.. loadedPages(player)];
        var before = loaded();
        var first = before;
        // Frames are counted from 1, so 0 can stand for a turn that has not landed.
        var landing = 0;
        player.Press(player.OnBook(650, -380));
        for (var frame = 1; frame <= 110; frame++)
        {
            // Frames 1 to 20 drag in equal parts, frame 21 lets go and the rest play the turn out.
            // At frame 10 the pointer is halfway between the two points.
            if (frame <= 20)
                player.MoveTo(Vector2.Lerp(player.OnBook(650, -380), player.OnBook(letGoAt, -300), frame / 20f));
            else if (frame == 21)
                player.Release();
            else
                player.Step();
            var now = loaded();
            // Only pages that are new since the last frame count here; dropped ones do not.
            Assert.InRange(now.Except(before).Count(), 0, 1);
            // A page that falls back has no landing to find: its expected spread is open from the
            // first frame, so it would match at once.
            if (landing == 0 && letGoAt < 0 && player.Spread == spread)
                landing = frame;
            if (landing > 0 && frame <= landing + 1)
                Assert.True(now.SetEquals(before), $"Frame {frame - landing} after the landing changed the pages.");
            before = now;
            // By the end of the drag the pages must have changed, or loading would only have been
            // put off until after the release.
            if (frame == 20)
                Assert.False(now.SetEquals(first));
        }

        Assert.Equal(spread, player.Spread);
        Assert.Equal(6, before.Count);
        // A page that fell back leaves exactly the pages of the start, while a finished turn
        // leaves a different six.
        Assert.Equal(letGoAt > 0, before.SetEquals(first));
    }

    [Fact]
    public void TheHintLiftsACornerUntilAPageHasBeenDragged()
    {
        using var player = openAt("ESP");
        player.Wait(2);
        Assert.True(isLifted(player));

        // A turn by the arrow lays the corner down but does not end the hint, which is back two
        // seconds later. Only the drag below ends it.
        player.Click("right");
        player.WaitForBook();
        Assert.False(isLifted(player));
        player.Wait(2);
        Assert.True(isLifted(player));

        Assert.Equal("GER_a|GER_b", drag(player, from: 650, to: -100, y: 400));
        player.Wait(2);
        Assert.False(isLifted(player));
    }

    /// <summary>
    /// Each drag starts on the page that the hint is not holding. The rows cover a turn back, a
    /// page that falls back, and the turn from the last spread to the back.
    /// </summary>
    [Theory]
    [InlineData("ESP", -650, 300, "TUN_a|TUN_b")]
    [InlineData("ESP", -650, -500, "ESP_a|ESP_b")]
    [InlineData("Trophy", 650, -300, "_Back|")]
    public void TheOtherPageCanBeTurnedWhileTheHintLiftsACorner(string bookmark, float from, float to, string spread)
    {
        using var player = openAt(bookmark);
        if (bookmark == "Trophy")
        {
            // On the last spread the hint lifts the left page.
            player.Click("right");
            player.WaitForBook();
        }
        player.Wait(2);
        // This makes sure that the hint holds the opposite page, without which the drag would
        // prove nothing.
        Assert.True(player.Has(from < 0 ? "TurnPageHolder/Right" : "TurnPageHolder/Left"));

        Assert.Equal(spread, drag(player, from: from, to: to));

        // Both open pages lie on the panel again, whole and visible.
        foreach (var holder in new[] { "LeftNext", "RightNext" })
        {
            var page = player.Find($"AlbumPanel/{holder}");
            Assert.Equal(1, page.Require<PageHolderMapping>().Sheet.Alpha);
            Assert.Equal(player.Find("AlbumPanel").Rotation, page.Rotation);
        }
        // The first four characters, such as "TUN_", tell the pictures apart and keep the bar
        // between the page names out of the file name.
        player.SavePicture($"album/hint-other-side-{spread[..4]}");
    }

    [Fact]
    public void TheClosedBookDoesNotPeel()
    {
        using var player = openAt("ESP");
        var album = player.Find<AlbumView>();
        album.ActivateWithTweenTransformValues(new(player.Find("Tweener")));

        // The closing is played on the view itself, so the screen stays open and the hint, which
        // otherwise shows within two seconds, has four to appear wrongly.
        album.BuildAlbumOutTransition().Play();
        player.Wait(4);

        Assert.Equal("|_Cover", player.Spread);
        Assert.False(isLifted(player));
    }

    [Fact]
    public void AChangeOfFocusAfterATapSwallowsNoDrag()
    {
        using var player = openAt("ESP");

        player.Click(player.OnBook(650, -400));
        player.LoseFocus();

        // CRC is one turn from ESP, so this also shows that the tap turned no page by itself.
        Assert.Equal("CRC_a|CRC_b", drag(player, from: 650, to: 0));
    }

    [Fact]
    public void AFlipTakesThePageOutOfTheHand()
    {
        using var player = openAt("ESP");
        player.Press(player.Find("BottomLeft"));
        player.MoveTo(player.OnBook(300, -300), 0.5f);

        // The button is clicked directly because the pointer is still holding the left page. Let
        // go at 300, that page would have led back to TUN, so ending on CRC shows that the arrow
        // won.
        player.Find("right").Require<Button>().Click();
        player.Release();
        player.WaitForBook();

        Assert.Equal("CRC_a|CRC_b", player.Spread);
    }

    [Fact]
    public void AJumpToTheOpenSpreadLeavesInputFree()
    {
        using var player = openAt("ESP");

        player.Find<OrvoGroupSelector>().SelectionSignal.Dispatch("ESP");

        // There is no wait before this on purpose: no page turns, so no end of a turn would come
        // to release the input.
        Assert.False(player.Get<Orvo.Suspending.ISuspender>().IsBlocked);
    }

    [Fact]
    public void ASelectorWithMoreGroupsThanFitOpensAtTheCurrentOne()
    {
        using var player = openAt("ESP");
        var selector = player.Find<OrvoGroupSelector>();
        selector.Init(new([.. Models.GroupUids.All], ["Trophy"], "Trophy", new ZeroAmountCalculator(), false));

        player.Click(selector);
        player.Wait(1);

        // Trophy is the selected group, so the list must have scrolled to it by itself. KOR is
        // missing from the second list and cannot be chosen.
        Assert.True(player.CanReach(player.Find("Trophy").Require<GroupMapping>().Button));
        Assert.False(player.Find("KOR").Require<GroupMapping>().Button.Interactable);
    }

    [Fact]
    public void AnAlbumWithoutChaptersOpensOnItsCover()
    {
        using var player = Player.StartOffline();
        // The chapters have to go before the album opens; the bookmark then finds nothing to open
        // at.
        player.Get<Controllers.IGameConfigController>().GameConfigInfo.album_chapters.Clear();

        player.OpenAlbumAt("ESP");
        player.Wait(2);

        Assert.Equal("|_Cover", player.Spread);
        Assert.Equal("", player.Find<OrvoGroupSelector>().Label?.Text);
        player.Click("close");
        player.WaitForRoute(Screens.Offline.Dashboard);
    }

    [Fact]
    public void BrokenBundlesLeavePlaceholdersAndTheAlbumStillTurns()
    {
        // Declared before the player and so disposed after it, which keeps the folder in place for
        // as long as the player reads from it.
        using var content = new TempFolder();
        using var player = Player.StartOffline();
        var shipped = player.Host.Installation.ContentFolder;
        foreach (var file in Disk.FilesIn(shipped, withSubfolders: true))
        {
            var copy = content.File(Path.GetRelativePath(shipped, file));
            // QAT's files are cut to their first 5000 bytes and ECU's are left out, so one team
            // has damaged bundles and the other none. The rest are copied whole.
            if (Path.GetFileName(copy).StartsWith("hires_qat", StringComparison.Ordinal))
                Disk.Write(copy, Disk.ReadBytes(file)[..5000]);
            else if (!Path.GetFileName(copy).StartsWith("hires_ecu", StringComparison.Ordinal))
                Disk.Copy(file, copy);
        }
        player.Host.Installation = player.Host.Installation with { ContentFolder = content.Path };

        player.OpenAlbumAt("QAT");
        // The order is that of the book, since each pass ends with a turn to the next team. SEN
        // shows that the broken teams do not spoil the one after them.
        foreach (var (team, placeholders) in new[] { ("QAT", 12), ("ECU", 12), ("SEN", 0) })
        {
            player.Wait(1);
            player.SavePicture($"album/bundle-{team}");
            Assert.Equal($"{team}_a|{team}_b", player.Spread);
            Assert.Equal(
                placeholders,
                player.FindAll<EngineUIStickerImage>().Count(image => image.IsTextureNullOrDefault)
            );
            drag(player, from: 650, to: -200);
        }
    }

    [Fact]
    public void EveryPageCarriesItsGutterAlongTheSpineThroughTurns()
    {
        using var player = openAt("ESP");
        assertGutters();
        drag(player, from: 650, to: -200);
        assertGutters();
        // The first drag returns to ESP and the second goes on to TUN, so the gutters are checked
        // after turns in both directions.
        drag(player, from: -650, to: 200);
        drag(player, from: -650, to: 200);
        assertGutters();

        // A left-hand page has the spine on its right, and a right-hand one on its left.
        void assertGutters()
        {
            foreach (var (name, isLeftHand) in player.Spread.Split('|').Zip([true, false]))
            {
                var node = viewOf(name).Node;
                var gutter = node.Children.Single(child => child.Name == "Gutter");
                // Both middles are compared on the screen, so that any turning or mirroring of the
                // page is included. A positive difference means the gutter is on the right.
                var fromMiddle = gutter.LocalToScreen(gutter.Rect.Center).X - node.LocalToScreen(node.Rect.Center).X;
                Assert.True(
                    isLeftHand ? fromMiddle > 0 : fromMiddle < 0,
                    $"{node.Name}'s gutter is on its outer edge."
                );
            }
        }

        // The bracket ends the layout name in the node's name, so a longer name with the same
        // beginning does not match. Single fails if the page is missing or there twice.
        PageView viewOf(string name) =>
            player
                .Find<AlbumView>()
                .Node.GetAllInChildren<PageView>()
                .Single(view => view.Node.Name.StartsWith(name + "(", StringComparison.Ordinal));
    }

    // The views around the open spread, not those that wait put away for a later turn.
    private static List<PageView> loadedPages(Player player) =>
        player
            .Find<AlbumView>()
            .Node.GetAllInChildren<PageView>(includeInactive: true)
            .FindAll(view => view.Node.Parent?.Name != PageManager.PutAwayName);

    /// <summary>
    /// The caller owns the player and has to dispose it.
    /// </summary>
    private static Player openAt(string bookmark)
    {
        var player = Player.StartOffline();
        player.OpenAlbumAt(bookmark);
        player.WaitForBook();
        return player;
    }

    /// <summary>
    /// Looks at the right page only, so it cannot tell whether the hint lifts the left one, as it
    /// does on the last spread.
    /// </summary>
    private static bool isLifted(Player player) => player.Has("TurnPageHolder/Right");

    /// <summary>
    /// The pointer ends a fifth nearer to the middle line than it began, at -304 for the usual
    /// -380. The wait before the release lets the page catch up, and the one after it lets the turn
    /// or the fall back finish, so the returned spread is final.
    /// </summary>
    private static string drag(Player player, float from, float to, float y = -380, string? picture = null)
    {
        player.Press(player.OnBook(from, y));
        player.MoveTo(player.OnBook(to, y * 0.8f), 0.3f);
        player.Wait(0.6f);
        if (picture is not null)
            player.SavePicture($"album/{picture}");
        player.Release();
        player.WaitForBook();
        return player.Spread;
    }

    /// <summary>
    /// The group is clicked by its translated name, since that is the text the open selector shows.
    /// </summary>
    private static void pick(Player player, string group)
    {
        player.Click(player.Find<OrvoGroupSelector>());
        player.Wait(1);
        player.SavePicture("album/4-selector");
        player.ClickText(player.Get<Services.GroupTranslator>().GroupNameByUid(group));
        player.WaitForBook();
    }
}
