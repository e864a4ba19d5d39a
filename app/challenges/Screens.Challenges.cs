/*
 * Adds the key by which the challenges screen is mapped and opened.
 */
namespace Ostralbum;

public static partial class Screens
{
    public static class Challenges
    {
        public const string Show = "Challenges";
    }
}
