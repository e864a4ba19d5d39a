namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>The place of one sticker. Its node has the upright sticker's size, and is turned for one that lies.</summary>
public sealed class SlotMapping : ViewMapping
{
    public SlotPosition Position;
    public int Index;

    /// <summary>Empty for the page's own group.</summary>
    public string GroupUid = "";

    public enum SlotPosition
    {
        fix,
        att,
        def,
        mid,
        goal,
    }

    public Vector3 Rotation => Node.LocalEulerAngles;

    public bool HasGroupUid => GroupUid != "";
}
