using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>The graphics on the screen from back to front, with their masks. Drawing and hit tests share this order.</summary>
internal sealed class DisplayList(bool forHits)
{
    public const int NoClip = -1;

    private const float FaintestAlpha = 0.5f / 255;
    public const int MostOutlinePoints = 32;

    private readonly List<Item> items = [];
    private readonly List<Clip> clips = [];

    // For each mask, where its outline starts in the list of points and how many it has: the pixels that it and those
    // around it leave visible. A count of -1 stands for an outline that cannot be told, as when a mask passes the
    // viewer.
    private readonly List<(int Start, int Count)> outlines = [];
    private readonly List<Vector2> outlinePoints = [];
    private Camera? camera;
    private SKCanvas? flatteningTarget;
    private bool mayFlatten;

    // Whether what is switched off only because the root is counts as shown, as for a picture painted ahead.
    private bool isAhead;

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    /// <summary>The pixels that the list is for.</summary>
    public SKRect Area { get; private set; }

    /// <summary>Whether collecting painted the picture of a <see cref="Flattened"/> subtree.</summary>
    public bool HasPaintedPicture => flatteningTarget is not null && !mayFlatten;

    /// <param name="flattenFor">With a canvas, the pictures of <see cref="Flattened"/> subtrees stand in for them.</param>
    public void Collect(SKCanvas? flattenFor = null)
    {
        var viewport = Screen.Viewport;
        Area = SKRect.Create(viewport.Left, Screen.Height - viewport.Top, viewport.Width, viewport.Height);
        camera = Camera.Main;
        (flatteningTarget, mayFlatten, isAhead) = (flattenFor, true, false);
        collect(
            Runtime.Current.Root,
            new Scope { Projection = camera?.Projection ?? default, Layer = CanvasLayer.World }
        );
    }

    /// <summary>Collects a subtree for a picture of its own, in which its top left corner lies at a pixel.</summary>
    /// <param name="asIfActive">Collects an inactive root as it would be once it and all above it are active.</param>
    public void CollectFlat(Node root, float pixelsPerUnit, Vector2 corner, bool asIfActive = false)
    {
        var size = Vector2.Round(corner + root.Rect.Size * pixelsPerUnit + new Vector2(0.49f));
        Area = SKRect.Create(size.X, size.Y);
        isAhead = asIfActive;
        collect(root, new Scope { Projection = Projection.Onto(root, pixelsPerUnit, corner), IsUi = true });
    }

    /// <summary>
    /// Writes the pixels that a graphic can touch, as far as its masks let it, as a convex polygon, and gives the
    /// number of its points; none if they cannot be told.
    /// </summary>
    public int? OutlineOf(in Item item, Span<Vector2> outline)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        if (!item.Placement.TryMapCorners(item.Graphic.Node.Rect, item.Graphic.Overhang, corners))
            return null;
        if (item.Clip == NoClip || outlines[item.Clip] is not { Count: >= 0 } around)
        {
            corners.CopyTo(outline);
            return corners.Length;
        }
        var visible = CollectionsMarshal.AsSpan(outlinePoints).Slice(around.Start, around.Count);
        return ConvexOutline.Clip(visible, corners, outline);
    }

    private void collect(Node root, Scope scope)
    {
        items.Clear();
        clips.Clear();
        outlines.Clear();
        outlinePoints.Clear();
        visit(root, scope with { Opacity = 1, Clip = NoClip, Area = Area });
        CollectionsMarshal.AsSpan(items).Sort();
    }

    private void visit(Node node, Scope scope)
    {
        Mask? mask = null;
        Face? face = null;
        Flattened? flattened = null;
        var hasGraphics = false;
        foreach (var component in node.Components)
        {
            if (component is not Visual visual || !isOn(visual))
                continue;
            switch (component)
            {
                case Flattened found:
                    flattened = found;
                    break;
                case Graphic:
                    hasGraphics = true;
                    break;
                case CanvasGroup group:
                    scope.Opacity *= group.Alpha;
                    if (forHits ? !group.BlocksHits : scope.Opacity < FaintestAlpha)
                        return;
                    break;
                case Canvas canvas:
                    enter(canvas, ref scope);
                    break;
                case Mask found:
                    mask = found;
                    break;
                case Face found:
                    face = found;
                    break;
            }
        }

        if (face is not null)
            enter(face, ref scope);
        if (flattened is not null && addInPlaceOfSubtree(flattened, scope))
            return;
        if (hasGraphics && !scope.IsTurnedAway)
            addGraphics(node, scope);
        if (mask is not null)
            enter(mask, ref scope);

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy || (isAhead && children[i].Active))
                visit(children[i], scope);
        }
    }

    private void enter(Canvas canvas, ref Scope scope)
    {
        if (scope.IsUi && canvas.Layer is null)
            return;
        if (!scope.IsUi)
            scope.Projection = canvas.Projection;
        scope.IsUi = true;
        scope.Layer = canvas.Layer ?? CanvasLayer.Sections;
        scope.Order = canvas.Order;
        scope.Depth = null;
        scope.Clip = NoClip;
        scope.Area = Area;
    }

    private static void enter(Face face, ref Scope scope)
    {
        scope.IsTurnedAway = !face.IsSeen(scope.Projection);
        if (scope.IsUi)
            return;
        scope.Order = face.Order;
        scope.Depth = depthOf(face.Node, scope);
    }

    private void enter(Mask mask, ref Scope scope)
    {
        var placement = scope.Projection.Place(mask.Node);
        clips.Add(new Clip(mask, placement, scope.Clip));
        outlines.Add(outlineOf(placement, mask.Node.Rect, scope.Clip));
        scope.Clip = clips.Count - 1;
        scope.Area = SKRect.Intersect(scope.Area, placement.BoundsOf(mask.Node.Rect, 0, scope.Area));
    }

    private void addGraphics(Node node, in Scope scope)
    {
        var depth = scope.IsUi ? 0 : scope.Depth ?? depthOf(node, scope);
        if (!scope.IsUi && (forHits || !cameraSees(node, depth)))
            return;

        foreach (var component in node.Components)
        {
            if (component is not Graphic graphic || !isOn(graphic) || !counts(graphic, scope.Opacity))
                continue;
            var placement = graphic.FacesViewer ? scope.Projection.PlaceUpright(node) : scope.Projection.Place(node);
            var overhang = graphic.Overhang;
            if (float.IsNormal(placement.Determinant) && shows(placement, node.Rect, overhang, scope))
                add(graphic, placement, overhang, scope, depth);
        }
    }

    private bool addInPlaceOfSubtree(Flattened flattened, in Scope scope)
    {
        // A group fades each graphic by itself, which one picture cannot show.
        if (flatteningTarget is null || scope is not { IsUi: true, IsTurnedAway: false, Opacity: 1 })
            return false;
        var placement = scope.Projection.Place(flattened.Node);
        if (
            !shows(placement, flattened.Node.Rect, 0, scope)
            || !flattened.StandsIn(placement, flatteningTarget, ref mayFlatten)
        )
            return false;
        add(flattened, placement, 0, scope, 0);
        return true;
    }

    private (int Start, int Count) outlineOf(Placement placement, Rect rect, int outer)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        if (!placement.TryMapCorners(rect, 0, corners))
            return (0, -1);

        var start = outlinePoints.Count;
        if (outer != NoClip && outlines[outer] is { Count: >= 0 } around)
        {
            Span<Vector2> inside = stackalloc Vector2[MostOutlinePoints];
            var points = CollectionsMarshal.AsSpan(outlinePoints).Slice(around.Start, around.Count);
            if (ConvexOutline.Clip(points, corners, inside) is { } count)
            {
                outlinePoints.AddRange(inside[..count]);
                return (start, count);
            }
        }
        // What the outer masks leave visible of this one is at most all of it.
        outlinePoints.AddRange(corners);
        return (start, 4);
    }

    // Whether a rectangle, grown by a margin, can show through the masks around it. Turned masks leave much less of
    // the screen than the rectangle around them, as where a page's corner is lifted.
    private bool shows(Placement placement, Rect rect, float margin, in Scope scope)
    {
        if (!placement.Reaches(rect, margin, scope.Area))
            return false;
        if (scope.Clip == NoClip || outlines[scope.Clip] is not { Count: >= 0 } outline)
            return true;
        Span<Vector2> corners = stackalloc Vector2[4];
        return !placement.TryMapCorners(rect, margin, corners)
            || ConvexOutline.Overlap(
                corners,
                CollectionsMarshal.AsSpan(outlinePoints).Slice(outline.Start, outline.Count)
            );
    }

    private void add(Graphic graphic, Placement placement, float overhang, in Scope scope, float depth)
    {
        // Whole pixels, and one more all round for the soft edges of what is turned or lies between them.
        var bounds = SKRect.Intersect(placement.BoundsOf(graphic.Node.Rect, overhang, scope.Area), scope.Area);
        var reach = bounds.IsEmpty ? SKRect.Empty : SKRect.Inflate(SKRectI.Ceiling(bounds, outwards: true), 1, 1);
        var rank = (scope.Layer, scope.Order, -depth, items.Count);
        items.Add(new Item(graphic, placement, reach, scope.Opacity, scope.Clip, rank));
    }

    // Only nodes that are switched on themselves are visited, so ahead of time their switched-on components count.
    private bool isOn(Visual visual) => visual.IsActiveAndEnabled || (isAhead && visual.Enabled);

    private bool counts(Graphic graphic, float opacity) =>
        forHits ? graphic.TakesHits : graphic is not (HitArea or Flattened) && graphic.Alpha * opacity >= FaintestAlpha;

    private bool cameraSees(Node node, float depth) =>
        camera is not null && camera.Sees(node.Layer) && depth >= camera.NearClipPlane && depth <= camera.FarClipPlane;

    private static float depthOf(Node node, in Scope scope) =>
        scope.Projection.DepthOf(node.ToWorld(node.Rect.Center.WithZ()));

    /// <param name="Reach">The pixels that the graphic can touch, as far as its masks let it.</param>
    /// <param name="Clip">The index of the innermost mask.</param>
    public readonly record struct Item(
        Graphic Graphic,
        Placement Placement,
        SKRect Reach,
        float Opacity,
        int Clip,
        (CanvasLayer Layer, int Order, float Nearness, int Sequence) Rank
    ) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            Rank.Layer != other.Rank.Layer ? Rank.Layer - other.Rank.Layer
            : Rank.Order != other.Rank.Order ? Rank.Order.CompareTo(other.Rank.Order)
            : Rank.Nearness != other.Rank.Nearness ? Rank.Nearness.CompareTo(other.Rank.Nearness)
            : Rank.Sequence - other.Rank.Sequence;
    }

    /// <param name="Outer">The index of the mask around this one, which is always lower than its own.</param>
    public readonly record struct Clip(Mask Mask, Placement Placement, int Outer);

    /// <summary>What a node inherits from those above it.</summary>
    private struct Scope
    {
        public Projection Projection;
        public bool IsUi;
        public bool IsTurnedAway;
        public CanvasLayer Layer;
        public int Order;
        public float? Depth;
        public float Opacity;
        public int Clip;
        public SKRect Area;
    }
}
