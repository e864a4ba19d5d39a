namespace Ostralbum.Assets;

/// <summary>The kinds of content that come as files.</summary>
public enum AssetType
{
    Babel,
    Config,
    StickerImages,
}
