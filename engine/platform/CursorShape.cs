namespace Orvo.Engine;

/// <summary>What the mouse pointer looks like.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
