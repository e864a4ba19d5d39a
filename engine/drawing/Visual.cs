namespace Orvo.Engine;

/// <summary>A component whose settings show on the screen.</summary>
public abstract class Visual : Component
{
    private int changes;

    /// <summary>Differs whenever the component comes to look different, its node's pose and size aside.</summary>
    internal virtual int Revision => changes;

    internal override void MarkChanged() => changes++;

    /// <summary>Stores a setting and, if that changed it, asks for a new frame and returns true.</summary>
    protected bool Set<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        Redraw();
        return true;
    }

    /// <summary>Asks for a new frame if the component can be seen.</summary>
    protected void Redraw()
    {
        MarkChanged();
        if (IsActiveAndEnabled)
            Node.Invalidate();
    }
}
