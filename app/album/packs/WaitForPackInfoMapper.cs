/*
 * Turns the "wait" part of an answer into a WaitForPackInfo for PackController, with -1 for a
 * missing countdown.
 */
namespace Ostralbum.Models;

/// <summary>Reads the server's request to wait.</summary>
public sealed class WaitForPackInfoMapper : ReadOnlyMapper<WaitForPackInfo>
{
    public override WaitForPackInfo Read(Dictionary<string, object?>? data) =>
        new(Reader.StringOrEmpty(data, "reason"), Reader.Long(data, "countdown_seconds", -1));
}
