namespace Orvo.Engine;

/// <summary>A piece of art by name.</summary>
public sealed class Sprite(Texture texture, string? name = null)
{
    private static readonly string[] bitmapExtensions = [".png", ".webp", ".jpg"];
    private static readonly RunLocal<Dictionary<string, Sprite?>> loaded = new(() => []);

    public Texture Texture { get; } = texture;

    public string Name => name ?? Texture.Name;

    public Vector2 Size => Texture.Size;

    /// <summary>
    /// The drawing or bitmap at a path in the content folder, without its extension, such as "art/album/cover"; none if
    /// there is none. The same path gives the same sprite, named after the file.
    /// </summary>
    public static Sprite? Load(string path)
    {
        if (!loaded.Value.TryGetValue(path, out var sprite))
            loaded.Value[path] = sprite = read(Host.ContentFolder, path);
        return sprite;
    }

    /// <summary>Like <see cref="Load"/>, with the file read on another thread.</summary>
    public static Operation<Sprite> LoadAsync(string path)
    {
        var (operation, folder) = (new Operation<Sprite>(), Host.ContentFolder);
        Textures.InBackground(
            () => read(folder, path),
            sprite =>
            {
                loaded.Value.TryAdd(path, sprite);
                operation.Complete(loaded.Value[path]);
            }
        );
        return operation;
    }

    public override string ToString() => Name;

    private static Sprite? read(string folder, string path) =>
        readTexture(folder, path) is { } found ? new Sprite(found) : null;

    private static Texture? readTexture(string folder, string path)
    {
        // Names can come from a server, and must not lead out of the content folder.
        if (Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
            return null;

        var stem = Path.Combine(folder, path);
        var fileName = Path.GetFileName(path);
        if (File.Exists(stem + ".skp"))
            return VectorTexture.Open(fileName, stem + ".skp");
        var bitmap = bitmapExtensions.Select(extension => stem + extension).FirstOrDefault(File.Exists);
        return bitmap is null ? null : Texture.FromBytes(fileName, File.ReadAllBytes(bitmap));
    }
}
