namespace Orvo.Engine;

/// <summary>The sprites of one folder of the content, such as "art/flags", by name.</summary>
public sealed class SpriteAtlas(string folder)
{
    public Sprite? GetSprite(string? name) => string.IsNullOrEmpty(name) ? null : Sprite.Load($"{folder}/{name}");
}
