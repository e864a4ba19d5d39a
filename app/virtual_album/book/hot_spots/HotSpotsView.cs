namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;

/// <summary>Connects the areas at which the pages can be grabbed to the album.</summary>
public sealed class HotSpotsView : ViewMapping
{
    public void Init(AlbumView album)
    {
        var ui = Require<HotSpotsMapping>();
        foreach (var spot in ui.RightHotSpots)
            spot.AddView<HotSpotView>().Init(() => album.OnMouseDragRightPage(spot.DragPosition), album.OnMouseRelease);
        foreach (var spot in ui.LeftHotSpots)
            spot.AddView<HotSpotView>().Init(() => album.OnMouseDragLeftPage(spot.DragPosition), album.OnMouseRelease);
    }
}
