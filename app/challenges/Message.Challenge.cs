/*
 * Adds the names of the challenge and achievement messages to the shared Message class. The
 * strings have to match those the server uses, so changing one only here would cut off its
 * requests or subscribers.
 */
namespace Ostralbum;

public static partial class Message
{
    public static class Challenge
    {
        public const string Get = "challenge_get";
        public const string Action = "challenge_action";
        public const string Summary = "challenge_summary";
        public const string GetStickerStatus = "challenge_get_sticker_status";
        public const string CheckInSticker = "challenge_checkin_sticker";
        public const string GetAchievementStatus = "challenge_get_achievement_status";
        public const string CheckInAchievement = "challenge_checkin_achievement";
    }

    public static class Achievements
    {
        public const string Received = "received_achievements";
    }
}
