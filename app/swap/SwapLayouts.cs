/*
 * Ties each swap layout path to its builder and to the mapping type that the builder fills.
 * Bindings gives the same Path constants to the switcher, so a new section needs an entry in both
 * places.
 */
using Ostralbum.Swap.Views.ExecuteSwap;
using Ostralbum.Swap.Views.RuleBasedSwapRequest;
using Ostralbum.Swap.Views.SwapRequests;

namespace Ostralbum.Swap.Views;

/// <summary>The layouts of the swap area's three sections.</summary>
public static class SwapLayouts
{
    public static void Register(LayoutRegistry layouts)
    {
        layouts.Register<ExecuteSwapMapping>(ExecuteSwapLayout.Path, ExecuteSwapLayout.Build);
        layouts.Register<SwapRequestsMapping>(SwapRequestsLayout.Path, SwapRequestsLayout.Build);
        layouts.Register<RuleBasedSwapRequestMapping>(
            RuleBasedSwapRequestLayout.Path,
            RuleBasedSwapRequestLayout.Build
        );
    }
}
