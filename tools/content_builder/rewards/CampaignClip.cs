/*
 * Computes the frames of a looping-free clip in which a ball passes over five fans from left to
 * right. Frames embeds the fans once and reuses them, as only their positions change. The helper
 * draw derives every motion from progress alone, so frames do not depend on each other.
 */
using Ostralbum.ContentBuilder.Stickers;

namespace Ostralbum.ContentBuilder.Rewards;

/// <summary>The sponsor's clip: a row of fans heads a ball along the terrace.</summary>
public static class CampaignClip
{
    public const int FrameMilliseconds = 60;

    private const int FrameCount = 80;
    private const int FanCount = 5;
    private const int FanPitch = 192;

    public static Drawing[] Frames(ArtLibrary art, Roster roster)
    {
        var teams = roster.FanTeams.Select(team => new StickerArt(art).Fans(team).ToList()).ToList();
        // Seats take turns among the teams: with two, seats 0, 2 and 4 show the first. The seat is
        // also the fan's index, so a team needs a fan at each seat it fills.
        var fans = Enumerable
            .Range(0, FanCount)
            .Select(seat => art.Embed("fan", teams[seat % teams.Count][seat]))
            .ToList();
        // Dividing by 79 lets progress reach exactly 1 in the last frame.
        return [.. Enumerable.Range(0, FrameCount).Select(frame => draw(art, fans, frame / (FrameCount - 1.0)))];
    }

    private static Drawing draw(ArtLibrary art, List<Markup> fans, double progress)
    {
        // The ball is on a fan's head whenever this is the number of that fan's seat.
        var ballSeat = double.Lerp(-0.8, FanCount - 0.2, progress);
        var burst = progress * 4 % 1;
        var entrance = Math.Min(progress * 6, 1) - 1;

        Markup jumping(Markup fan, int seat)
        {
            // The header lifts a fan only while the ball is within 0.4 seats; the sine keeps all
            // of them bobbing.
            var jump = 26 * Math.Max(0, 1 - Math.Abs(ballSeat - seat) * 2.5) + 6 * Math.Sin(progress * 40 + seat * 2);
            return fan.Transformed($"translate({seat * FanPitch - 12} {270 - jump:0.#}) scale(.72)");
        }

        return art.Draw(
            "clip-frame",
            new()
            {
                ["fans"] = Markup.Join(fans.Select(jumping)),
                ["spin"] = progress * 45,
                ["burst"] = 0.4 + 2 * Math.Sqrt(burst),
                ["fade"] = 1 - burst * burst,
                ["pop"] = 0.01 + 2 * (1 + 2.7 * Math.Pow(entrance, 3) + 1.7 * Math.Pow(entrance, 2)),
                ["fall"] = progress * 620 - 240,
                ["ball-x"] = (ballSeat + 0.5) * FanPitch,
                ["ball-y"] = 236 - 150 * Math.Abs(Math.Sin(ballSeat * Math.PI)),
                ["roll"] = progress * 900,
            }
        );
    }
}
