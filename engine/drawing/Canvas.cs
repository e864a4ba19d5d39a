namespace Orvo.Engine;

/// <summary>
/// Makes its subtree UI. A root canvas sizes and scales its node to the screen. A nested one that names a layer lifts
/// its subtree into that layer and out of the masks above it; the groups above it still apply.
/// </summary>
public sealed class Canvas : Visual
{
    private (Vector2 SizeDelta, Vector3 Scale)? beforeFitting;

    /// <summary>None means the layer of the canvas above, or that of the sections for a root canvas.</summary>
    public CanvasLayer? Layer
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Within a layer, higher orders are in front. Equal ones follow the tree.</summary>
    public int Order
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The camera through which a root canvas is seen; none for the fixed one of the UI.</summary>
    public Camera? Camera
    {
        get;
        set => Set(ref field, value);
    }

    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    internal Projection Projection => Camera is { IsAlive: true } ? Camera.Projection : Projection.ForUi();

    protected override void OnEnterScene() => Fit();

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    internal void Fit()
    {
        if (Root == this)
        {
            beforeFitting ??= (Node.SizeDelta, Node.LocalScale);
            Node.Pivot = new Vector2(0.5f);
            Node.Size = Screen.CanvasSize;
            Node.LocalPosition = Vector3.Zero;
            Node.LocalScale = new Vector3(Screen.WorldUnitsPerCanvasUnit);
        }
        else if (beforeFitting is { } authored)
        {
            // A layout may be instantiated at the top of the tree and only then be put below another canvas.
            (Node.SizeDelta, Node.LocalScale) = authored;
            beforeFitting = null;
        }
    }
}
