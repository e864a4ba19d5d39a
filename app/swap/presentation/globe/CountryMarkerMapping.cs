using Orvo.Particles;

namespace Ostralbum.Swap.Views.ExecuteSwap.Earth;

public sealed class CountryMarkerMapping : ViewMapping
{
    public Node Holder = null!;

    /// <summary>At the globe's centre, so that undoing its rotation brings the decor back in front of the viewer.</summary>
    public Node Me = null!;
    public Decor Decor = null!;
}
