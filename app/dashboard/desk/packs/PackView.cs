/*
 * Moves, fades and scales one pack through its mapping, for whoever animates the pile. Init must
 * come first, since the other members reach the mapping it fetches. Scale lives on two nodes: the
 * outer transform takes the markers' scale, the inner wrapper the desk's, so neither overwrites
 * the other.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>One pack, in the pile or on its way there.</summary>
public sealed class PackView : Component
{
    private PackMapping ui = null!;
    private Vector3 baseScale;

    /// <summary>Its place in the pile.</summary>
    public int Index { get; private set; }

    public Node Transform => ui.Transform;

    public CanvasGroup Dialog => ui.MainDialog;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Vector3 LocalPosition
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public Vector3 LocalScale
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public Vector3 LocalRotation
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }

    public float Alpha
    {
        get => Dialog.Alpha;
        set => Dialog.Alpha = value;
    }

    public void Init(int index, float scale)
    {
        ui = Require<PackMapping>();
        Index = index;
        Transform.SiblingIndex = index;
        // Taken before the first Rescale and kept, so rescaling does not pile up: a base of 0.29
        // gives 0.58 at scale 2, then 0.435 at 1.5.
        baseScale = ui.ScaleWrapper.LocalScale;
        Rescale(scale);
    }

    public void Rescale(float scale) => ui.ScaleWrapper.LocalScale = baseScale * scale;

    /// <summary>
    /// Position can bridge different parents, but scale and angles are local values copied
    /// unchanged.
    /// </summary>
    public void PlaceAt(Node marker) =>
        (Position, LocalScale, LocalRotation) = (marker.Position, marker.LocalScale, marker.LocalEulerAngles);

    public void SetFrameAlpha(float alpha) => ui.FrameDialog.Alpha = alpha;

    public IQueueable BuildFrameIn(float seconds) => Q.Tween(ui.FrameDialog.FadeTo(1, seconds));

    public void Remove() => Node.Destroy();
}
