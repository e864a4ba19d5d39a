using Ostralbum.GoldenSticker.Views;

namespace Ostralbum.Behaviours;

/// <summary>The layers of a sticker's face, for any layout that shows one: ground, gold, picture and glitter.</summary>
public sealed record StickerFace(Node Node, EngineUIStickerImage Image, GoldenStickerMapping Golden)
{
    public const float Width = 300;
    public const float Height = 400;

    /// <summary>A face that fills its parent and takes no hits.</summary>
    public static StickerFace Build()
    {
        var background = Ground()
            .Node.Add(
                new EngineUIStickerBackground
                {
                    MaterialPlayer = StickerMaterials.Player,
                    MaterialTeamLogo = StickerMaterials.TeamLogo,
                }
            );
        var picture = Art("stickers/placeholder").Named("Picture").Fill();
        picture.Mode = PictureMode.Stretch;
        var image = picture.Node.Add(new EngineUIStickerImage { Background = background });

        var gold = Ground().Named("Gold");
        var golden = new GoldenStickerMapping
        {
            RawImage = gold,
            RawImageGo = gold,
            DecorHolder = Holder("Glitter").Fill(),
        }.On(Holder("Golden", gold).Fill());

        return new StickerFace(Holder("Face", background, golden, image, golden.DecorHolder).Fill(), image, golden);
    }

    /// <summary>An inactive layer for a material.</summary>
    public static Picture Ground() => new Node("Ground").Fill().Add(new Picture { TakesHits = false }).Hidden();

    /// <summary>The shadow of a sticker that lies loose on the desk. It fills its parent.</summary>
    public static Shape Shadow() =>
        Box(Color.Clear)
            .Named("Shadow")
            .Fill()
            .Shadowed(new Shadow(Color.Black.WithAlpha(0.42f), 18, new Vector2(0, -5)));
}
