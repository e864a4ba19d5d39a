using Ostralbum.Swap.Models;

namespace Ostralbum.Swap.Mapper;

/// <summary>Reads one bonus of an executed swap.</summary>
public sealed class SwapBonusMapper : ReadOnlyMapper<SwapBonus>
{
    public override SwapBonus Read(Dictionary<string, object?>? data) =>
        new() { type = Reader.StringOrEmpty(data, "type"), sticker_ids = Reader.Lists.Long(data, "sticker_ids", []) };
}
