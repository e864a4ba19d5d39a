namespace Ostralbum.Models.GameConfigs;

/// <summary>Reads and writes the link to the prizes.</summary>
public sealed class LinkPrizesMapper : IDataMapper<GameConfig.LinkPrizes>
{
    public GameConfig.LinkPrizes Read(Dictionary<string, object?>? data) =>
        new() { payload = Reader.String(data, "payload") };

    public Dictionary<string, object?> Write(GameConfig.LinkPrizes model) => new() { ["payload"] = model.payload };
}
