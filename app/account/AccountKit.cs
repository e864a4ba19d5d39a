/*
 * Builds the parts that the account's dialogs have in common as node trees, and keeps no state.
 * PosterDialog sets a picture panel beside a column of whatever content the caller passes, and
 * Introduction and Benefits make nodes that ConnectLayouts hands in as such content. The guest
 * popup takes the Benefits well without a poster, so a change to it shows in both places.
 */
namespace Ostralbum.Account.Views;

/// <summary>The pieces that the account's dialogs share.</summary>
public static class AccountKit
{
    private const float DialogWidth = 1400;
    private const float PosterWidth = 520;
    private const float PosterHeight = 640;

    /// <summary>A wide dialog with the picture "art/account/<paramref name="art"/>" beside its column of content.</summary>
    public static CanvasGroup PosterDialog(string art, Button close, params Generic.IEnumerable<Node> content)
    {
        // The width is set but the height is only a minimum, since the row below stretches its
        // children: content taller than 640 makes the poster grow with it.
        var poster = Box(Theme.White, Theme.SmallRadius)
            .Named("Poster")
            .Sized(PosterWidth)
            .AtLeast(height: PosterHeight);
        poster.Gradient = Gradient.Vertical(Theme.Blue, Theme.Ink);
        poster.Node.With(Art($"account/{art}", PosterWidth).At(Anchor.Center));
        var column = Column(content).Spaced(Theme.SpaceM).Padded(Theme.SpaceL, Theme.SpaceM).Justified(Align.Center);
        // Only the column grows, so the poster keeps its 520 and the content gets what is left of
        // 1400 after padding and spacing.
        var row = Row(poster, column.Grow()).Spaced(Theme.SpaceS).Aligned(Align.Stretch);
        return Dialog(row, close).Also(dialog => dialog.Node.Padded(Theme.SpaceM)).Sized(DialogWidth);
    }

    public static Node Introduction(string titleKey, string textKey) =>
        Column(Heading(titleKey), Paragraph(textKey).Tinted(Theme.TextMuted)).Spaced(Theme.SpaceXS);

    /// <summary>What a full account has over a guest's.</summary>
    public static Node Benefits() =>
        Well(
            benefit("gift", Theme.Coral, "account.benefit.packs"),
            benefit("team", Theme.Teal, "account.benefit.play"),
            benefit("lock", Theme.Navy, "account.benefit.safe")
        );

    private static Node benefit(string icon, Color color, string key) =>
        Row(Medallion(icon, color, 56), Paragraph(key).OfSize(Theme.CaptionSize).Weighted(FontWeight.Medium).Grow())
            .Spaced(Theme.SpaceS);
}
