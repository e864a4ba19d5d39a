namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>The place of one sticker. Its node has the upright sticker's size, and is turned for one that lies.</summary>
public sealed class SlotMapping : ViewMapping
{
    public SlotPosition Position;
    public int Index;

    /// <summary>What the page prints in the slot while it is empty, measured from its middle and upright on the page.</summary>
    public List<Rect> Marks = [];

    /// <summary>Empty for the page's own group.</summary>
    public string GroupUid = "";

    /// <summary>Marks the slot while its page is being designed, and is hidden in the game.</summary>
    public Node? Placeholder;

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

    protected override void OnStart() => Placeholder?.Active = false;
}
