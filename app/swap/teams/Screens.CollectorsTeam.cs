/*
 * Names the team screens, under which Bindings maps their views in the switcher.
 */
namespace Ostralbum;

public static partial class Screens
{
    public static class CollectorsTeam
    {
        public const string Participate = "CollectorsTeamParticipate";
        public const string Hub = "CollectorsTeamHub";
        public const string Edit = "CollectorsTeamEdit";
    }
}
