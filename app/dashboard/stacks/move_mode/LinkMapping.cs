namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

public sealed class LinkMapping : ViewMapping
{
    public Button LinkButton = null!;

    /// <summary>The pose from which the album flies in.</summary>
    public Node AlbumTransform = null!;
    public Node StickerTweenPosition = null!;
}
