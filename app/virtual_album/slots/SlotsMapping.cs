namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>The layer of a page that holds its slots.</summary>
public sealed class SlotsMapping : ViewMapping
{
    public List<SlotMapping> Slots => field ??= [.. Node.GetAllInChildren<SlotMapping>(includeInactive: true)];

    public Node Go => Node;
}
