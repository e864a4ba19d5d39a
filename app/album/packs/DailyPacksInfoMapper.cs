namespace Ostralbum.Models;

/// <summary>Reads the status of the free packs.</summary>
public sealed class DailyPacksInfoMapper : ReadOnlyMapper<DailyPacksInfo>
{
    public override DailyPacksInfo Read(Dictionary<string, object?>? data) =>
        new(Reader.Int(data, "new_packs_in_sec", -1), Reader.Bool(data, "has_new_packs_waiting"));
}
