/*
 * Holds the message names for team matters, from creating a team to deleting one of its messages.
 * Unlike the share paths, they have no common prefix.
 */
namespace Ostralbum;

public static partial class Message
{
    public static class CollectorsTeam
    {
        public const string TeamInfo = "team_info";
        public const string CreateTeam = "create_team";
        public const string JoinTeam = "join_team";
        public const string UpdateTeam = "update_team";
        public const string LeaveTeam = "leave_team";
        public const string KickFromTeam = "kick_from_team";
        public const string UpdateTeamMessages = "update_team_messages";
        public const string DeleteTeamMessage = "delete_team_message";
    }
}
