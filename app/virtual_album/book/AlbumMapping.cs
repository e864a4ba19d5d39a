using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.AutoFlip;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.ShowCorner;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

public sealed class AlbumMapping : ViewMapping
{
    public Canvas Canvas = null!;
    public CanvasGroup Dialog = null!;

    /// <summary>What flies between the screens. Its pivot is the middle of the spine.</summary>
    public Node Tweener = null!;
    public Node AlbumPanel = null!;

    /// <summary>Masks the page that shows from under the turning leaf.</summary>
    public Node NextPageClip = null!;
    public ShadowsMapping Shadows = null!;
    public PageHoldersMapping PageHolders = null!;
    public CornerShowMapping cornerShow = null!;
    public HotSpotsMapping HotSpots = null!;
    public AutoFlipMapping AutoFlip = null!;
    public DecorPoolsMapping DecorPools = null!;
    public Node TopHolder = null!;
    public float FlipFinishMaxDuration = 0.4f;
    public float FlipFinishMinDuration = 0.15f;
    public Ease TweenEase = Ease.OutSine;
}
