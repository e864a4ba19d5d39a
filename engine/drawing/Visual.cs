namespace Orvo.Engine;

/// <summary>A component whose settings show on the screen.</summary>
public abstract class Visual : Component
{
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
        if (IsActiveAndEnabled)
            Node.Invalidate();
    }
}
