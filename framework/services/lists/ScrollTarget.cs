namespace Orvo.UI.Lists;

/// <summary>Where in the viewport an item is scrolled to. The centre counts as the start.</summary>
public enum ScrollTarget
{
    Start,
    Center,
    End,
}
