/*
 * Keeps a raw number and derives from it a value within the range and a fraction, which places the
 * filling and the handle through their anchors. Presses, drags and arrow keys all end in the Value
 * setter, which raises the event only when the derived value differs. Changing the range moves the
 * nodes too, through setAndShow, but raises no event.
 */
namespace Orvo.Engine;

/// <summary>A value along a horizontal track. Without interaction it serves as a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    private const float KeySteps = 10;

    /// <summary>
    /// Stored unclamped and unrounded: 5 under a Max of 1 reads as 1, and as 5 once Max is raised
    /// to 10.
    /// </summary>
    private float current;

    public event Action<float>? ValueChanged;

    public float Min
    {
        get;
        set => setAndShow(ref field, value);
    }

    public float Max
    {
        get;
        set => setAndShow(ref field, value);
    } = 1;

    public bool WholeNumbers
    {
        get;
        set => setAndShow(ref field, value);
    }

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public Node? Filling
    {
        get;
        set => setAndShow(ref field, value);
    }

    /// <summary>Anchored at the value along its parent.</summary>
    public Node? Handle
    {
        get;
        set => setAndShow(ref field, value);
    }

    public float Value
    {
        // Min is applied last, so it wins if it exceeds Max.
        get => Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(current) : current, Max));
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>
    /// NaN would pass through the clamp and never equal itself, so it becomes Min. A press on a
    /// track of zero width can yield it.
    /// </summary>
    public void SetWithoutNotify(float value) => setAndShow(ref current, float.IsNaN(value) ? Min : value);

    public void OnDrag(PointerEvent pointer)
    {
        if (AcceptsInput)
            OnPressed(pointer);
    }

    public override void OnKey(Key key, KeyModifiers modifiers, bool isRepeat)
    {
        var step = WholeNumbers ? 1 : (Max - Min) / KeySteps;
        if (AcceptsInput && key is Key.Left or Key.Right)
            Value += key == Key.Left ? -step : step;
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        var track = (Handle ?? Filling)?.Parent ?? Node;
        Value = float.Lerp(Min, Max, (track.ScreenToLocal(pointer.Position).X - track.Rect.Left) / track.Rect.Width);
    }

    private void setAndShow<T>(ref T storage, T value)
    {
        // Stored first, because Fraction reads it below.
        storage = value;
        if (Filling is not null)
            (Filling.AnchorMin, Filling.AnchorMax) = (Vector2.Zero, new(Fraction, 1));
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(Fraction, 0.5f);
    }
}
