using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>The graphics on the screen from back to front, with their masks. Drawing and hit tests share this order.</summary>
internal sealed class DisplayList(bool forHits)
{
    public const int NoClip = -1;

    private const float FaintestAlpha = 0.5f / 255;

    private readonly List<Item> items = [];
    private readonly List<Clip> clips = [];
    private Camera? camera;

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    /// <summary>The viewport in Skia's pixels.</summary>
    public static SKRect ScreenArea
    {
        get
        {
            var viewport = Screen.Viewport;
            return SKRect.Create(viewport.Left, Screen.Height - viewport.Top, viewport.Width, viewport.Height);
        }
    }

    public void Collect()
    {
        items.Clear();
        clips.Clear();
        camera = Camera.Main;
        var world = new Scope
        {
            Projection = camera?.Projection ?? default,
            Layer = CanvasLayer.World,
            Opacity = 1,
            Clip = NoClip,
            Area = ScreenArea,
        };
        visit(Runtime.Current.Root, world);
        CollectionsMarshal.AsSpan(items).Sort();
    }

    private void visit(Node node, Scope scope)
    {
        Mask? mask = null;
        Face? face = null;
        var hasGraphics = false;
        foreach (var component in node.Components)
        {
            if (component is not Visual { IsActiveAndEnabled: true })
                continue;
            switch (component)
            {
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
        if (hasGraphics && !scope.IsTurnedAway)
            addGraphics(node, scope);
        if (mask is not null)
            enter(mask, ref scope);

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveInHierarchy)
                visit(children[i], scope);
        }
    }

    private static void enter(Canvas canvas, ref Scope scope)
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
        scope.Area = ScreenArea;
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
            if (component is not Graphic { IsActiveAndEnabled: true } graphic || !counts(graphic, scope.Opacity))
                continue;
            var placement = graphic.FacesViewer ? scope.Projection.PlaceUpright(node) : scope.Projection.Place(node);
            if (float.IsNormal(placement.Determinant) && placement.Reaches(node.Rect, graphic.Overhang, scope.Area))
                items.Add(
                    new Item(
                        graphic,
                        placement,
                        scope.Opacity,
                        scope.Clip,
                        (scope.Layer, scope.Order, -depth, items.Count)
                    )
                );
        }
    }

    private bool counts(Graphic graphic, float opacity) =>
        forHits ? graphic.TakesHits : graphic is not HitArea && graphic.Alpha * opacity >= FaintestAlpha;

    private bool cameraSees(Node node, float depth) =>
        camera is not null && camera.Sees(node.Layer) && depth >= camera.NearClipPlane && depth <= camera.FarClipPlane;

    private static float depthOf(Node node, in Scope scope) =>
        scope.Projection.DepthOf(node.ToWorld(node.Rect.Center.WithZ()));

    /// <param name="Clip">The index of the innermost mask.</param>
    public readonly record struct Item(
        Graphic Graphic,
        Placement Placement,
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
