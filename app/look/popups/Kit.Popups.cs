using Orvo.UI.Lists;

namespace Ostralbum.Look;

public static partial class Kit
{
    /// <summary>A dialog over a backdrop, in front of everything else, the input block included.</summary>
    public static Node Popup(AbstractNotificationMapping ui, params Generic.IEnumerable<Node> content) =>
        Modal(ui.NotificationBackdrop = Backdrop(), ui.NotificationWindow = Dialog(content));

    /// <summary>A node that spans the screen in the popups' layer.</summary>
    public static Node Modal(params Generic.IEnumerable<Node> children) =>
        Holder("Popup", children).Fill().InLayer(CanvasLayer.Popups);

    /// <summary>The disc that sits on a dialog's top edge, and the room that it takes inside.</summary>
    public static Node Crown(string icon, Color color)
    {
        var disc = Medallion(icon, color, 128).At(Anchor.Bottom);
        disc.Require<Shape>().Border = new Border(Theme.Paper, 8);
        return Holder("Crown", disc).Sized(height: Theme.SpaceXS);
    }

    /// <summary>A list that shows any number of entries with the few cells that are in view.</summary>
    public static ScrollView RecyclingList(RectTransformListMapping ui, Func<Node> cell, Vector2 cellSize)
    {
        var view = Scrolling(new Node("Cells"));
        ui.SlotAndItemPrefab = new Template("Cell", cell);
        ui.SlotAndItemDimensions = cellSize;
        ui.ItemWrapper = view.Node.Add<EngineUIItemWrapper>();
        return view;
    }
}
