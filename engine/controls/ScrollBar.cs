/*
 * Turns presses and drags into a value from 0 to 1, shown through the handle's anchors. A press
 * fixes the grip, which later drags subtract. The setters share one method that stores first,
 * since the anchors are worked out from the stored fields.
 */
namespace Orvo.Engine;

/// <summary>A handle that slides along its parent. The value runs from 0 at the top or left to 1.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private float current;
    /// <summary>
    /// From the handle's start to the pointer, as a fraction of the track.
    /// </summary>
    private float grip;

    public event Action<float>? ValueChanged;

    public Node? Handle
    {
        get;
        set => setAndShow(ref field, value);
    }

    public ScrollDirection Direction
    {
        get;
        set => setAndShow(ref field, value);
    }

    /// <summary>The handle's length as a fraction of the track.</summary>
    public float Size
    {
        get;
        set => setAndShow(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotify(value);
            if (current != before)
                ValueChanged?.Invoke(current);
        }
    }

    public override bool CanFocus => false;

    private float handleStart => current * (1 - Size);

    /// <summary>
    /// A scroll view reports its own movement here, as the event would make it jump and stop
    /// gliding.
    /// </summary>
    public void SetWithoutNotify(float value) => setAndShow(ref current, Math.Clamp(value, 0, 1));

    public void OnDrag(PointerEvent pointer)
    {
        // A full-length handle has no travel to divide by. With size 0.25 and grip 0.125, a
        // pointer at 0.5 gives 0.375 / 0.75 = 0.5.
        if (AcceptsInput && Size < 1)
            Value = (fractionAt(pointer.Position) - grip) / (1 - Size);
    }

    protected override void OnPressed(PointerEvent pointer)
    {
        grip = fractionAt(pointer.Position) - handleStart;
        if (grip >= 0 && grip <= Size)
            return;
        // Beside the handle, a press brings its middle under the pointer, as far as the ends
        // allow.
        grip = Size / 2;
        OnDrag(pointer);
    }

    private float fractionAt(Vector2 screenPoint)
    {
        var track = Handle?.Parent ?? Node;
        var fraction = (track.ScreenToLocal(screenPoint) - track.Rect.Min) / Vector2.Max(track.Size, Vector2.One);
        return Direction == ScrollDirection.LeftToRight ? fraction.X : 1 - fraction.Y;
    }

    private void setAndShow<T>(ref T storage, T value)
    {
        storage = value;
        if (Handle is null)
            return;
        var (start, end) = (handleStart, handleStart + Size);
        (Handle.AnchorMin, Handle.AnchorMax) =
            Direction == ScrollDirection.LeftToRight
                ? (new Vector2(start, 0), new Vector2(end, 1))
                : (new Vector2(0, 1 - end), new Vector2(1, 1 - start));
    }
}
