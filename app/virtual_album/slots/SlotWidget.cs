namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>Something that a slot shows for as long as it is in a certain state.</summary>
public abstract class SlotWidget : View
{
    public void Remove() => Node.Destroy();
}
