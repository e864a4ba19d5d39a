/*
 * Holds the screen names under which Bindings maps the swap views in the switcher.
 */
namespace Ostralbum;

public static partial class Screens
{
    public static class Swap
    {
        public const string ExecuteSwap = "ExecuteSwap";
        public const string SwapRequests = "SwapRequests";
        public const string EditOrCreateSwapRequest = "EditOrCreateSwapRequest";
    }
}
