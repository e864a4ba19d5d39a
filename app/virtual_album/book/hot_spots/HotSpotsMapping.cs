/*
 * Sorts the hot spots by the page side that HotSpotsView connects them to.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;

public sealed class HotSpotsMapping : ViewMapping
{
    public HotSpotMapping[] RightHotSpots = [];
    public HotSpotMapping[] LeftHotSpots = [];
}
