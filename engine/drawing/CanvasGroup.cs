namespace Orvo.Engine;

/// <summary>Fades a subtree, and switches its controls or its hits off. Nested groups combine.</summary>
public sealed class CanvasGroup : Visual
{
    /// <summary>Multiplies the alpha of every graphic below. It has no bearing on hits.</summary>
    public float Alpha
    {
        get;
        set => Set(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Whether the controls below answer. When they don't, they still keep the pointer from what is behind.</summary>
    public bool Interactable
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool BlocksHits
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>Whether every group on and above a node is interactable.</summary>
    public static bool AllowsInteraction(Node node) =>
        node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false }
        && (node.Parent is not { } parent || AllowsInteraction(parent));
}
