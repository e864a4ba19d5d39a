namespace Orvo.UI;

/// <summary>Sprites by position and by name; of two with the same name the later one wins.</summary>
public sealed class SpriteCollection
{
    private readonly List<Sprite> sprites;
    private readonly Dictionary<string, Sprite> lookUpTable = [];

    public SpriteCollection(params Generic.IEnumerable<Sprite> sprites)
    {
        this.sprites = [.. sprites];
        foreach (var sprite in this.sprites)
            lookUpTable[sprite.Name] = sprite;
    }

    public Sprite? GetSprite(int index) => sprites.HasItemAt(index) ? sprites[index] : null;

    public Sprite? GetSprite(string? name) => lookUpTable.Get(name);
}
