namespace Ostralbum.Models;

/// <summary>Reads and writes a gallery picture outside any category.</summary>
public sealed class StickerImageMapper : IDataMapper<StickerImage>
{
    public StickerImage Read(Dictionary<string, object?>? data) =>
        new("", Reader.StringOrEmpty(data, "label"), Reader.StringOrEmpty(data, "url"));

    public Dictionary<string, object?> Write(StickerImage model) =>
        new() { ["label"] = model.label, ["url"] = model.url };
}
