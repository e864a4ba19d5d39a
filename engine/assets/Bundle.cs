using System.IO.Compression;

namespace Orvo.Engine;

/// <summary>A zip file of pictures, named without their extensions. It keeps no file open, and its textures outlive it.</summary>
public sealed class Bundle
{
    private const long MostUnpackedBytes = 256 << 20;

    private readonly Dictionary<string, byte[]> pictures;

    private Bundle(string name, Dictionary<string, byte[]> pictures) => (Name, this.pictures) = (name, pictures);

    public string Name { get; }

    /// <summary>Reads a bundle on another thread. The result is none if the file is missing or damaged.</summary>
    public static Operation<Bundle> LoadAsync(string path)
    {
        var operation = new Operation<Bundle>();
        Textures.InBackground(() => read(path), operation.Complete);
        return operation;
    }

    /// <summary>Decodes a picture on another thread. The result is none if it is missing or damaged.</summary>
    public Operation<Texture> LoadTextureAsync(string name) => Texture.DecodeAsync(name, bytesOf(name));

    public Operation<Sprite> LoadSpriteAsync(string name)
    {
        var operation = new Operation<Sprite>();
        BitmapTexture.OpenAsync(
            name,
            bytesOf(name),
            texture => operation.Complete(texture is null ? null : new Sprite(texture))
        );
        return operation;
    }

    /// <summary>Forgets the pictures. Textures already taken stay usable.</summary>
    public void Unload() => pictures.Clear();

    public override string ToString() => Name;

    private byte[] bytesOf(string name) => pictures.GetValueOrDefault(name, []);

    private static Bundle? read(string path)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            if (zip.Entries.Sum(entry => entry.Length) > MostUnpackedBytes)
                return null;

            var pictures = new Dictionary<string, byte[]>();
            foreach (var entry in zip.Entries)
            {
                using var stream = entry.Open();
                stream.ReadExactly(pictures[Path.GetFileNameWithoutExtension(entry.Name)] = new byte[entry.Length]);
            }
            return new Bundle(Path.GetFileName(path), pictures);
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
