/*
 * Carries the grab position that HotSpotsView passes to the album when dragging starts.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;

public sealed class HotSpotMapping : ViewMapping
{
    public string DragPosition = null!;
}
