/*
 * Name of the server message that ScanController sends and subscribes to.
 */
namespace Ostralbum;

public static partial class Message
{
    public static class Scanner
    {
        public const string ScanObject = "scan_object";
    }
}
