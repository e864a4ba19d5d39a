namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

/// <summary>Where the album opens: at the bookmark with this uid, or else at the first.</summary>
public sealed record VirtualAlbumPayload(string? Bookmark = null)
{
    public bool HasBookmark => !string.IsNullOrEmpty(Bookmark);
}
