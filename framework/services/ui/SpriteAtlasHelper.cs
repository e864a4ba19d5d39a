namespace Orvo.UI;

/// <summary>Looks sprites up with a second choice.</summary>
public static class SpriteAtlasHelper
{
    public static Sprite? GetSprite(SpriteAtlas atlas, string spriteName, string? fallbackName = null) =>
        atlas.GetSprite(spriteName) ?? atlas.GetSprite(fallbackName);
}
