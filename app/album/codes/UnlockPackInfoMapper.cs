/*
 * Turns a reply into an UnlockPackInfo, with an empty string for a missing code or market.
 */
namespace Ostralbum.Models;

/// <summary>Reads the reply to a code.</summary>
public sealed class UnlockPackInfoMapper : ReadOnlyMapper<UnlockPackInfo>
{
    public override UnlockPackInfo Read(Dictionary<string, object?>? data) =>
        new(
            Reader.StringOrEmpty(data, "code"),
            Reader.Bool(data, "is_multi_code"),
            Reader.StringOrEmpty(data, "market")
        );
}
