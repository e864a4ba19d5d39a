/*
 * Binds the info button together with three places for it, of which SlotInfoView copies one onto
 * the icon holder.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

public sealed class SlotInfoMapping : ViewMapping
{
    public Button ClickTarget = null!;
    public Node IconImageTransform = null!;
    public Node IconHolderTransform = null!;
    public Node IconHolderPosCenter = null!;
    public Node IconHolderPosPortrait = null!;
    public Node IconHolderPosLandscape = null!;
    /// <summary>
    /// Each scale belongs to the place of the same name; the button is halved when it moves to a
    /// corner.
    /// </summary>
    public float IconImageScaleCenter = 1;
    public float IconImageScalePortrait = 0.5f;
    public float IconImageScaleLandscape = 0.5f;
}
