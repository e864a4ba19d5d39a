namespace Ostralbum.Scenes.Dashboard.Views.Base;

public sealed class StickerOverlayMapping : ViewMapping
{
    public Label Label = null!;

    /// <summary>What is shown and hidden with the label.</summary>
    public Node LabelPlate = null!;
    public Button ShareButton = null!;
    public CanvasGroup ShareOverlay = null!;
    public CanvasGroup NotInAlbumOverlay = null!;
}
