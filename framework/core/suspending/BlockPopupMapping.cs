namespace Orvo.Suspending;

/// <summary>The references into the block overlay's layout.</summary>
public sealed class BlockPopupMapping : ViewMapping
{
    /// <summary>The spinner.</summary>
    public Node Kringler = null!;
}
