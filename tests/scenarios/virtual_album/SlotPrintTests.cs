/*
 * Checks on the screen that no button, mark or tick covers what is printed on a slot or sticker.
 * The tests put stickers into the album, visit their spreads and collect every overlap as a
 * message, so that one run reports them all. Prints and buttons live in different nodes, some of
 * them turned, so upright and onScreen bring both to screen rectangles before they are compared.
 * The final counts guard against loops that found nothing to check.
 */
using Ostralbum.Behaviours;
using Ostralbum.Challenges.Models;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Ostralbum.Scenarios;

public sealed class SlotPrintTests
{
    private const long OpeningBall = 1;
    private const long OpeningStadium = 5;
    private const long QatarCrest = 13;
    private const long EcuadorCrest = 25;
    private const long FirstTourStop = 517;

    // German has the longest words on both buttons. The opening pages' stickers and the crests are what kick-off
    // asks to be checked in, and the tour's slots print a flag between number and name.
    [Theory]
    [InlineData(SystemLanguage.German, 1280, 720)]
    [InlineData(SystemLanguage.German, 1280, 960)]
    [InlineData(SystemLanguage.German, 1560, 720)]
    public void NoButtonHidesWhatASlotOrAStickerSays(SystemLanguage language, int width, int height)
    {
        using var player = Player.StartAsMember(
            (seeder, uid) =>
            {
                seeder.Glue(uid, OpeningBall, OpeningStadium, QatarCrest, FirstTourStop);
                // These are the stickers 518 to 548 and Ecuador's crest, 32 in all, which are
                // offered for gluing in and not yet glued.
                seeder.AddToTemp(uid, [.. Enumerable.Range(1, 31).Select(stop => FirstTourStop + stop), EcuadorCrest]);
            },
            options: new() { Language = language }
        );
        player.JoinChallenge("kick_off");
        player.Resize(width, height);
        var hidden = new List<string>();
        var (offers, checkIns) = (0, 0);

        // The second number is how many turns follow the bookmark; the last entry reaches the
        // spread after Trophy's first.
        foreach (var (bookmark, turns) in new[] { ("ZAW", 0), ("QAT", 0), ("ECU", 0), ("Trophy", 0), ("Trophy", 1) })
        {
            player.OpenAlbumAt(bookmark);
            player.WaitForBook();
            for (var turn = 0; turn < turns; turn++)
            {
                player.Click("right");
                player.WaitForBook();
            }
            player.SavePicture($"album/print-{bookmark}{turns}-{width}x{height}");

            foreach (var offer in player.FindAll<GlueInMapping>().Where(offer => offer.Go.ActiveInHierarchy))
            {
                var slot = offer.Node.Parent!;
                // Only the icon is measured, not the whole area of the offer.
                var button = onScreen(offer.IconImage.Node, offer.IconImage.Node.Rect);
                foreach (
                    var mark in slot.Require<SlotMapping>().Marks.Select(mark => onScreen(slot, upright(slot, mark)))
                )
                    if (button.Overlaps(mark))
                        hidden.Add($"{player.Spread}: the offer in {slot.Name} hides a mark at {mark.Center}");
                offers++;
            }
            foreach (
                var view in player
                    .FindAll<StickerChallengeView>()
                    .Where(view => view.Require<StickerChallengeMapping>().CheckInHolder.ActiveInHierarchy)
            )
            {
                hidden.AddRange(hiddenPrints(player, view));
                checkIns++;
            }
            Assert.Empty(player.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
        }

        Assert.Empty(hidden);
        // All 32 offers must have been met. The three check-ins are the ball, the stadium and
        // Qatar's crest; Ecuador's is only on offer.
        Assert.Equal((32, 3), (offers, checkIns));
    }

    // One sticker of each kind that the album has, upright and on its side, and a golden one over its regular twin.
    // The challenges ask for few of them, so each is given the statuses that show the mark, the button and the tick.
    [Theory]
    [InlineData(SystemLanguage.German, 1280, 720)]
    [InlineData(SystemLanguage.English, 1920, 1080)]
    public void NoChallengeMarkOrCheckInHidesWhatAStickerPrints(SystemLanguage language, int width, int height)
    {
        // The bookmark and turns lead to the spread on which the stickers lie. There are twelve of
        // them, but 1015 lies over 15 in the same slot, so eleven views are seen.
        var spreads = new (string Bookmark, int Turns, long[] Stickers)[]
        {
            ("ZAW", 0, [1, 12]),
            ("QAT", 0, [QatarCrest, 14, 15, 1015]),
            ("VEKA", 0, [397, 398]),
            ("Update", 0, [421]),
            ("KWN", 1, [485]),
            ("Trophy", 0, [FirstTourStop, FirstTourStop + 6]),
        };
        using var player = Player.StartAsMember(
            (seeder, uid) => seeder.Glue(uid, spreads.SelectMany(spread => spread.Stickers)),
            options: new() { Language = language }
        );
        player.Resize(width, height);
        var hidden = new List<string>();
        var (seen, sideways) = (0, 0);

        foreach (var (bookmark, turns, _) in spreads)
        {
            player.OpenAlbumAt(bookmark);
            player.WaitForBook();
            for (var turn = 0; turn < turns; turn++)
            {
                player.Click("right");
                player.WaitForBook();
            }
            foreach (var view in player.FindAll<StickerChallengeView>().Where(view => view.Sticker is not null))
            {
                // The status is given to the view directly, first as wanted and then as checked
                // in. Each is examined before the next replaces it, because only the parts active
                // at that moment are compared.
                view.RenderStatus(new StickerStatus(view.Sticker!.id, true, false));
                hidden.AddRange(hiddenPrints(player, view));
                view.RenderStatus(new StickerStatus(view.Sticker.id, true, true));
                hidden.AddRange(hiddenPrints(player, view));
                (seen, sideways) = (seen + 1, sideways + (view.Sticker.info.rotated ? 1 : 0));
            }
            player.SavePicture($"album/marks-{bookmark}-{width}x{height}");
        }

        Assert.Empty(hidden);
        Assert.Equal((11, 2), (seen, sideways));
    }

    // A status can come before the page has laid its slots out, when they are still points.
    [Fact]
    public void AChallengeMarkFindsAPlaceOnASlotOfAnySize()
    {
        using var player = Player.StartAsMember((seeder, uid) => seeder.Glue(uid, QatarCrest));
        player.OpenAlbumAt("QAT");
        player.WaitForBook();
        var view = player.FindAll<StickerChallengeView>().Single(view => view.Sticker is not null);
        var mark = view.Require<StickerChallengeMapping>().ChallengeIndicator.Node;

        // The sizes run from a point to a large slot, with two very narrow ones. For 10 by 400 the
        // mark's middle may be up to 5 from the centre sideways and 200 up or down; for the point
        // it must be exactly the centre.
        foreach (var size in new Vector2[] { new(0, 0), new(39, 39), new(10, 400), new(400, 10), new(300, 400) })
        {
            view.Node.Size = size;
            view.RenderStatus(new StickerStatus(view.Sticker!.id, true, false));
            var middle = mark.AnchoredPosition;
            Assert.True(
                Math.Abs(middle.X) <= size.X / 2 && Math.Abs(middle.Y) <= size.Y / 2,
                $"The mark of a slot of {size} lies at {middle}."
            );
        }
    }

    /// <summary>Which of a sticker's prints its challenge mark, tick or check-in button covers on the screen.</summary>
    private static IEnumerable<string> hiddenPrints(Player player, StickerChallengeView view)
    {
        var slot = view.Node.Parent!;
        var isRotated = view.Sticker!.info.rotated;
        // The prints are laid out as the reader sees them, so a turned slot swaps its sides: one
        // of 100 by 140 is read as 140 by 100.
        var seen = isRotated ? new Vector2(slot.Rect.Height, slot.Rect.Width) : slot.Rect.Size;
        var prints = StickerPrints.Of(view.Sticker, seen).ConvertAll(print => onScreen(slot, upright(slot, print)));
        var ui = view.Require<StickerChallengeMapping>();
        var marks = new[] { ui.ChallengeIndicator.Needed, ui.ChallengeIndicator.CheckedIn, ui.CheckInButton.Node };
        // Without prints the overlap check would pass unseen. As this is an iterator, nothing here
        // runs until the result is enumerated, so callers must do that before they change the
        // view's status.
        Assert.NotEmpty(prints);
        foreach (var mark in marks.Where(mark => mark.ActiveInHierarchy))
        {
            var area = onScreen(mark, mark.Rect);
            // A mark pushed off the slot would hide nothing, so its middle has to stay inside.
            if (!slotOnScreen(slot).Contains(area.Center))
                yield return $"{player.Spread}: {mark.Name} lies outside {slot.Name}";
            foreach (var print in prints.Where(area.Overlaps))
                yield return $"{player.Spread}: {mark.Name} in {slot.Name} hides a print at {print.Center}";
        }
    }

    private static Rect slotOnScreen(Node slot) => onScreen(slot, slot.Rect);

    // A mark is upright on the page and measured from the slot's middle, while the slot itself may be turned.
    private static Rect upright(Node slot, Rect mark)
    {
        // The slot's own turn is taken back to express the mark in the slot's coordinates. With a
        // quarter turn of +90 degrees the corner (10, 20) becomes (20, -10), so the corners may
        // change order and bounds sorts them again.
        var unturn = Quaternion.Inverse(slot.LocalRotation);
        var corners = new[] { mark.Min, mark.Max }.Select(corner =>
            slot.Rect.Center + Vector3.Transform(corner.WithZ(), unturn).XY()
        );
        return bounds(corners);
    }

    /// <summary>
    /// All four corners are needed because a turned node can have any of them outermost. The result
    /// is the upright box around them.
    /// </summary>
    private static Rect onScreen(Node node, Rect local) =>
        bounds(
            new[] { local.Min, local.Max, new(local.Left, local.Top), new(local.Right, local.Bottom) }.Select(
                node.LocalToScreen
            )
        );

    private static Rect bounds(IEnumerable<Vector2> points)
    {
        // The box starts inside out, so the first point sets both ends. At least one point is
        // needed for a meaningful result.
        var (min, max) = points.Aggregate(
            (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
            (box, point) => (Vector2.Min(box.Min, point), Vector2.Max(box.Max, point))
        );
        return new Rect(min, max - min);
    }
}
