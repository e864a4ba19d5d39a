namespace Ostralbum.Models.GameConfigs;

/// <summary>Reads and writes the address of the sponsor's video.</summary>
public sealed class TeamTavrinMapper : IDataMapper<GameConfig.TeamTavrin>
{
    public GameConfig.TeamTavrin Read(Dictionary<string, object?>? data) =>
        new() { video_url = Reader.StringOrEmpty(data, "video_url") };

    public Dictionary<string, object?> Write(GameConfig.TeamTavrin model) => new() { ["video_url"] = model.video_url };
}
