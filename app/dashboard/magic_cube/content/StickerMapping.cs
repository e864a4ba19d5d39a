namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

public sealed class StickerMapping : ViewMapping
{
    public Picture Renderer = null!;

    /// <summary>Shows through a picture that is a cut-out.</summary>
    public Picture Ground = null!;
    public Node RotationTransform = null!;
}
