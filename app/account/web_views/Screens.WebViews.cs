/*
 * Names the route that Bindings maps and MobileAppEntry switches to.
 */
namespace Ostralbum;

public static partial class Screens
{
    public static class WebViews
    {
        public const string WebView = "WebView";
    }
}
