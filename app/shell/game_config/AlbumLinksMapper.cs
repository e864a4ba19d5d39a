namespace Ostralbum.Models.GameConfigs;

/// <summary>Reads and writes the links on the album's pages.</summary>
public sealed class AlbumLinksMapper : IDataMapper<GameConfig.AlbumLinks>
{
    public GameConfig.AlbumLinks Read(Dictionary<string, object?>? data) =>
        new() { trophy_tour_url = Reader.StringOrEmpty(data, "trophy_tour_url") };

    public Dictionary<string, object?> Write(GameConfig.AlbumLinks model) =>
        new() { ["trophy_tour_url"] = model.trophy_tour_url };
}
