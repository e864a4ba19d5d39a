/*
 * Groups the three panels of one slot for RequestView.
 */
namespace Ostralbum.Swap.Views.SwapRequests.SwapRequest;

public sealed class RequestMapping : ViewMapping
{
    public EmptyMapping Empty = null!;
    public CreateMapping Create = null!;
    public ActiveMapping Active = null!;
}
