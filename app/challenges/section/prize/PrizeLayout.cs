/*
 * Builds the poster with two complete offers on top of each other, one with plain gift art and one
 * with a framed photo. Both are filled in advance, and PrizeView later shows the one that suits
 * the prize. Each offer has its own mapping, so each has its own title and description labels.
 */
namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The poster beside a challenge that shows off its prize.</summary>
public static class PrizeLayout
{
    private const float Width = 480;
    private const float PictureWidth = 392;
    /// <summary>
    /// A 4:3 picture: 392 * 3 / 4 = 294.
    /// </summary>
    private const float PictureHeight = PictureWidth * 3 / 4;

    public static Node Build()
    {
        var ui = new PrizeMapping { NoImage = new NoImageMapping(), Image = new PrizeTextureMapping() };
        // The frame is stored before the photo is put together, since the photo takes it as its
        // last child, on top of the gift.
        ui.Image.PrizeImage = PictureFrame(PictureWidth, PictureHeight).Named("PrizeImage");

        // The gift shows until the picture has come, or if it never does.
        var photo = Box(Theme.White, Theme.SmallRadius)
            .Shadowed(Theme.LargeShadow)
            .Sized(PictureWidth + Theme.SpaceM, PictureHeight + Theme.SpaceM)
            .Turned(3)
            .Node.With(
                Box(Theme.Navy).Sized(PictureWidth, PictureHeight),
                Art("challenges/gift", height: 220),
                ui.Image.PrizeImage
            );
        var poster = Holder(
                "Poster",
                Art("challenges/poster").Fill().Also(art => art.Mode = PictureMode.Cover),
                offer(ui.NoImage, Art("challenges/gift", height: 360)),
                offer(ui.Image, photo)
            )
            .Carrying(new Mask { CornerRadius = Theme.Radius });
        var plate = Box(Theme.Navy, Theme.Radius).Named("Prize").Shadowed(Theme.LargeShadow).Sized(Width);
        // PrizeView is attached right here, so no other view has to add it, unlike the description
        // and the status.
        return ui.On(plate.Node.With(poster.Fill())).Carrying(new PrizeView());
    }

    /// <summary>
    /// Takes the shared base mapping, so one method serves both offers. The picture's holder is 440
    /// high in either case, which starts the title at the same height with and without a photo.
    /// </summary>
    private static Node offer(BasePrizeMapping ui, Node picture) =>
        ui.On(
            Column(
                    Caption("challenge.overview.single.prize").Centered().Sized(height: 96),
                    Holder("Showpiece", picture).Sized(height: 440),
                    Gap(Theme.SpaceXL),
                    ui.Title = Title().Tinted(Theme.Accent).Centered(),
                    Gap(Theme.SpaceS),
                    ui.Description = Paragraph()
                        .OfSize(Theme.CaptionSize)
                        .Centered()
                        .Shrinking()
                        .AtMost(height: 140)
                        .Also(text => text.Ellipsis = true)
                )
                .Padded(32, Theme.SpaceS)
                .Fill()
        );
}
