/*
 * Derives an empty slot's colours from one page colour.
 */
namespace Ostralbum.ContentBuilder.Pages;

/// <summary>The colours of an empty slot.</summary>
public sealed record SlotStyle(Color Fill, Color Line, Color Text)
{
    /// <summary>
    /// A tint brighter than 0.7 is darkened for the line; any other is mixed into the paper colour
    /// instead.
    /// </summary>
    public static SlotStyle OnPaper(Color tint) =>
        new(
            Color.Paper.Lighter(0.5).Mix(tint, 0.13),
            tint.Brightness > 0.7 ? tint.Darker(0.18) : Color.Paper.Mix(tint, 0.66),
            Color.Navy.Lighter(0.12)
        );

    public static SlotStyle OnDark(Color ground) => new(ground, ground.Lighter(0.5), Color.White);
}
