/*
 * Names the swap messages as constants within Message. Changing a value changes the message name
 * itself, while renaming a constant does not.
 */
namespace Ostralbum;

public static partial class Message
{
    public static class Swap
    {
        public const string SwapRequests = "swap_requests";
        public const string UpdateSwapRequest = "update_swap_request";
        public const string DeleteSwapRequest = "delete_swap_request";
        public const string ReceivedSwap = "received_swap";
        public const string ExecuteReceivedSwap = "execute_received_swap";
    }
}
