namespace Ostralbum.Models.GameConfigs;

/// <summary>Reads and writes after how many swaps a bonus sticker comes.</summary>
public sealed class FanStickerMapper : IDataMapper<GameConfig.FanSticker>
{
    public GameConfig.FanSticker Read(Dictionary<string, object?>? data) =>
        new() { after_num_swaps = Reader.Long(data, "after_num_swaps", -1) };

    public Dictionary<string, object?> Write(GameConfig.FanSticker model) =>
        new() { ["after_num_swaps"] = model.after_num_swaps };
}
