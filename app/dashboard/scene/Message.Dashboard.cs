/*
 * Names the server's messages as strings, grouped by subject in a nested class each, so that
 * senders and listeners share one spelling. `PollController` shows both uses: it registers
 * `PollInterval` with the API's dispatcher and sends `Poll`.
 */
namespace Ostralbum;

public static partial class Message
{
    public static partial class Basic
    {
        /// <summary>The handshake. Its reply carries the player's whole state.</summary>
        public const string Init = "init";
        public const string OwnUserInfo = "own_user_info";
        /// <summary>
        /// Sent by `PollController` when its timer runs out. Activity restarts that timer, so a
        /// busy connection does not poll.
        /// </summary>
        public const string Poll = "poll";
        /// <summary>
        /// Carries the interval in `millis`, which `PollController` turns into seconds.
        /// </summary>
        public const string PollInterval = "poll_interval";
        public const string ShowInterstitial = "show_interstitial";
    }

    public static class User
    {
        public const string LoginRequired = "login_required";
    }

    public static class Packs
    {
        public const string Open = "open_pack";
        public const string Unlock = "unlock_pack";
        public const string Received = "received_packs";
        public const string DailyStatus = "daily_packs_status";
        public const string ReceiveDaily = "receive_daily_packs";
    }

    public static class Stickers
    {
        public const string Received = "received_stickers";
        public const string Move = "move_stickers";
        public const string GlueGolden = "glue_golden_stickers";
        public const string Transactions = "sticker_transactions";
        public const string Stats = "sticker_stats";
    }
}
