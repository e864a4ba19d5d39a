namespace Orvo.Engine;

/// <summary>The keys that edit or navigate. Everything else arrives as text.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Tab,
    Escape,
    A,
    C,
    V,
    X,
}
