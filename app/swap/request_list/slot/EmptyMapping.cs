/*
 * Marks the empty panel's node, to which RequestView adds an EmptyView.
 */
namespace Ostralbum.Swap.Views.SwapRequests.SwapRequest;

public sealed class EmptyMapping : ViewMapping;
