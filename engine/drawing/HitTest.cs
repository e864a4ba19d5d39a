namespace Orvo.Engine;

/// <summary>Finds the graphics of the UI under a screen point. The letterbox and the 3D world take no hits.</summary>
public static class HitTest
{
    private static readonly RunLocal<DisplayList> displayList = new(() => new DisplayList(forHits: true));

    /// <summary>Everything under the point, front first.</summary>
    public static List<Graphic> All(Vector2 screenPoint)
    {
        var hits = new List<Graphic>();
        var list = collect();
        for (var i = nextHit(list, list.Items.Length, screenPoint); i >= 0; i = nextHit(list, i, screenPoint))
            hits.Add(list.Items[i].Graphic);
        return hits;
    }

    public static Graphic? Top(Vector2 screenPoint) => Top(screenPoint, static _ => false);

    /// <summary>The front-most graphic under the point that is not passed over.</summary>
    public static Graphic? Top(Vector2 screenPoint, Func<Graphic, bool> passedOver) =>
        TopAndTaken(screenPoint, passedOver).Taken;

    /// <summary>
    /// From one look at what lies under the point: the front-most graphic, and the front-most that is not passed over,
    /// which is the same one unless the front-most is.
    /// </summary>
    public static (Graphic? Top, Graphic? Taken) TopAndTaken(Vector2 screenPoint, Func<Graphic, bool> passedOver)
    {
        var list = collect();
        var index = nextHit(list, list.Items.Length, screenPoint);
        var top = index >= 0 ? list.Items[index].Graphic : null;
        while (index >= 0 && passedOver(list.Items[index].Graphic))
            index = nextHit(list, index, screenPoint);
        return (top, index >= 0 ? list.Items[index].Graphic : null);
    }

    /// <summary>Of the given nodes, the one whose graphics that take hits lie furthest in front; null for none.</summary>
    public static Node? FrontMost(IReadOnlyCollection<Node> nodes)
    {
        var items = collect().Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var node = items[i].Graphic.Node;
            if (nodes.FirstOrDefault(node.IsWithin) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Whether something that spans the screen, such as a modal's backdrop, lies in front of a node.</summary>
    public static bool IsCovered(Node node)
    {
        var items = collect().Items;
        var viewport = Screen.Viewport;
        for (var i = items.Length - 1; i >= 0 && !items[i].Graphic.Node.IsWithin(node); i--)
        {
            if (contains(items[i], viewport.Min + Vector2.One) && contains(items[i], viewport.Max - Vector2.One))
                return true;
        }
        return false;
    }

    private static bool contains(in DisplayList.Item item, Vector2 screenPoint) =>
        item.Placement.TryToLocal(screenPoint, out var local) && item.Graphic.Contains(local);

    private static DisplayList collect()
    {
        displayList.Value.Collect();
        return displayList.Value;
    }

    private static int nextHit(DisplayList list, int behind, Vector2 screenPoint)
    {
        if (!Screen.Viewport.Contains(screenPoint))
            return -1;

        for (var i = behind - 1; i >= 0; i--)
        {
            ref readonly var item = ref list.Items[i];
            if (contains(item, screenPoint) && isInsideMasks(list, item.Clip, screenPoint))
                return i;
        }
        return -1;
    }

    private static bool isInsideMasks(DisplayList list, int index, Vector2 screenPoint)
    {
        if (index == DisplayList.NoClip)
            return true;
        var (mask, placement, outer) = list.Clips[index];
        return placement.TryToLocal(screenPoint, out var local)
            && mask.Contains(local)
            && isInsideMasks(list, outer, screenPoint);
    }
}
