namespace Ostralbum.Swap.Views.ExecuteSwap.Swap;

public sealed class CountryPointerMapping : ViewMapping
{
    /// <summary>The space in which the line is measured.</summary>
    public Node FullSizeContainer = null!;
    public Node FixedLineSourceMarker = null!;

    /// <summary>The line's pivot.</summary>
    public Node Me = null!;
    public Node Target = null!;
    public Node Line = null!;
    public float PointTime;
}
