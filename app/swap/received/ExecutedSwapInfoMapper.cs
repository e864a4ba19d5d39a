/*
 * Builds the record of an executed swap from the reply, passing the entries of "bonuses" through a
 * SwapBonusMapper.
 */
using Ostralbum.Swap.Models;

namespace Ostralbum.Swap.Mapper;

/// <summary>Reads the server's answer to an execution.</summary>
public sealed class ExecutedSwapInfoMapper : ReadOnlyMapper<ExecutedSwapInfo>
{
    /// <summary>
    /// The second key says "fansticker" where the record's property says bonus_sticker.
    /// </summary>
    public override ExecutedSwapInfo Read(Dictionary<string, object?>? data) =>
        new(
            Reader.Lists.OfType(data, "bonuses", new SwapBonusMapper()),
            Reader.Int(data, "swaps_left_till_next_fansticker")
        );
}
