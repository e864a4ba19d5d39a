/*
 * Adds the offline dashboard's route, which StartCommand hands to the switcher.
 */
namespace Ostralbum;

public static partial class Screens
{
    public static class Offline
    {
        public const string Dashboard = "Offline.Dashboard";
    }
}
