/*
 * Binds the glue-in offer for GlueInView, which shows or hides Go and picks one of the two sprites
 * for IconImage.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

public sealed class GlueInMapping : ViewMapping
{
    public Node Go = null!;
    public Button ClickTarget = null!;
    public Node IconHolder = null!;
    public Picture IconImage = null!;
    public Sprite RegularImage = null!;
    public Sprite GoldenImage = null!;
    public Label Caption = null!;
}
