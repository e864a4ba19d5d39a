using Ostralbum.Behaviours;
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
                seeder.AddToTemp(uid, [.. Enumerable.Range(1, 31).Select(stop => FirstTourStop + stop), EcuadorCrest]);
            },
            options: new() { Language = language }
        );
        player.JoinChallenge("kick_off");
        player.Resize(width, height);
        var hidden = new List<string>();
        var (offers, checkIns) = (0, 0);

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
                var button = onScreen(offer.IconImage.Node, offer.IconImage.Node.Rect);
                foreach (
                    var mark in slot.Require<SlotMapping>().Marks.Select(mark => onScreen(slot, upright(slot, mark)))
                )
                    if (button.Overlaps(mark))
                        hidden.Add($"{player.Spread}: the offer in {slot.Name} hides a mark at {mark.Center}");
                offers++;
            }
            foreach (
                var mark in player
                    .FindAll<StickerChallengeMapping>()
                    .Where(mark => mark.CheckInHolder.ActiveInHierarchy)
            )
            {
                var sticker = onScreen(mark.Node.Parent!, mark.Node.Parent!.Rect);
                var name = sticker with { Height = sticker.Height * StickerFace.NameShare };
                if (onScreen(mark.CheckInButton.Node, mark.CheckInButton.Node.Rect).Overlaps(name))
                    hidden.Add($"{player.Spread}: the check-in button hides the name in {mark.Node.Parent!.Name}");
                checkIns++;
            }
            Assert.Empty(player.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
        }

        Assert.Empty(hidden);
        Assert.Equal((32, 3), (offers, checkIns));
    }

    // A mark is upright on the page and measured from the slot's middle, while the slot itself may be turned.
    private static Rect upright(Node slot, Rect mark)
    {
        var unturn = Quaternion.Inverse(slot.LocalRotation);
        var corners = new[] { mark.Min, mark.Max }.Select(corner =>
            slot.Rect.Center + Vector3.Transform(corner.WithZ(), unturn).XY()
        );
        return bounds(corners);
    }

    private static Rect onScreen(Node node, Rect local) =>
        bounds(
            new[] { local.Min, local.Max, new(local.Left, local.Top), new(local.Right, local.Bottom) }.Select(
                node.LocalToScreen
            )
        );

    private static Rect bounds(IEnumerable<Vector2> points)
    {
        var (min, max) = points.Aggregate(
            (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
            (box, point) => (Vector2.Min(box.Min, point), Vector2.Max(box.Max, point))
        );
        return new Rect(min, max - min);
    }
}
