namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;

/// <summary>The direction in which a leaf turns. Right to left leafs forward.</summary>
public enum FlipMode
{
    RightToLeft,
    LeftToRight,
}
