/*
 * Converts the sticker's state under the same two keys in both directions, so Read understands
 * what Write produces.
 */
namespace Ostralbum.Models.GameConfigs;

/// <summary>Reads and writes whether the impossible sticker can be had, or when.</summary>
public sealed class ImpossibleStickerMapper : IDataMapper<GameConfig.ImpossibleSticker>
{
    /// <summary>
    /// A missing time is read as -1, while an object that was never read holds 0.
    /// </summary>
    public GameConfig.ImpossibleSticker Read(Dictionary<string, object?>? data) =>
        new()
        {
            unlocked = Reader.Bool(data, "unlocked"),
            seconds_until_unlocked = Reader.Long(data, "seconds_until_unlocked", -1),
        };

    public Dictionary<string, object?> Write(GameConfig.ImpossibleSticker model) =>
        new() { ["unlocked"] = model.unlocked, ["seconds_until_unlocked"] = model.seconds_until_unlocked };
}
