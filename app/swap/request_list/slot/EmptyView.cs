namespace Ostralbum.Swap.Views.SwapRequests.SwapRequest;

/// <summary>A slot that is not loaded yet, or closed to a guest.</summary>
public sealed class EmptyView : View
{
    public void Render() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
