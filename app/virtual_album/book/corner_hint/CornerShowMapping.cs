/*
 * Tunes the hint's wait, rise and travel; CornerShowManager gives the unsigned travel its
 * direction.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.ShowCorner;

public sealed class CornerShowMapping : ViewMapping
{
    public float ShowCornerTimeout = 1.5f;
    public float ShowCornerTime = 0.3f;
    public Vector2 ShowCornerAmmount = new(150, 100);
    public Ease TweenEase = Ease.InOutSine;
}
