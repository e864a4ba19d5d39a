/*
 * Names the paths on which share requests go out and their replies come in. A new path must also
 * be listed in ShareController's AllPaths, or its reply is not heard.
 */
namespace Ostralbum;

public static partial class Message
{
    public static class Share
    {
        public const string Achievement = "share/achievement";
        public const string Challenge = "share/challenge";
        public const string Group = "share/group";
        public const string SwapRule = "share/swap_rule";
        public const string OpenPack = "share/open_pack";
        public const string AlbumProgress = "share/album_progress";
        public const string CollectorsTeam = "share/collectors_team";
        public const string Game = "share/game";
        public const string PublicProfile = "share/public_profile";
    }
}
