namespace Orvo.Engine;

/// <summary>Chooses the cursor over its node. Without one, whatever takes clicks shows the hand.</summary>
public interface ICursorSource
{
    CursorShape Cursor { get; }
}
