/*
 * Hands the button of a free slot to CreateView.
 */
namespace Ostralbum.Swap.Views.SwapRequests.SwapRequest;

public sealed class CreateMapping : ViewMapping
{
    public Button CreateRequestButton = null!;
}
