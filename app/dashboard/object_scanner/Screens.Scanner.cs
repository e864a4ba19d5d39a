/*
 * Screen name shared by the switcher mapping, navigation and tracking.
 */
namespace Ostralbum;

public static partial class Screens
{
    public static class Scanner
    {
        public const string ObjectScanner = "ObjectScanner";
    }
}
