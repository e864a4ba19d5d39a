using System.IO.Compression;

namespace Orvo.Engine;

/// <summary>A zip file of pictures, named without their extensions. It keeps no file open, and its textures outlive it.</summary>
public sealed class Bundle
{
    private const long MostUnpackedBytes = 256 << 20;

    // All pictures lie in one array, which the collector neither counts against its young generation nor ever moves.
    private readonly Dictionary<string, ReadOnlyMemory<byte>> pictures;

    private Bundle(string name, Dictionary<string, ReadOnlyMemory<byte>> pictures) =>
        (Name, this.pictures) = (name, pictures);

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

    private ReadOnlyMemory<byte> bytesOf(string name) => pictures.GetValueOrDefault(name);

    private static Bundle? read(string path)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            var unpacked = zip.Entries.Sum(entry => entry.Length);
            if (unpacked > MostUnpackedBytes)
                return null;

            var all = new byte[unpacked];
            var pictures = new Dictionary<string, ReadOnlyMemory<byte>>();
            var offset = 0;
            foreach (var entry in zip.Entries)
            {
                var bytes = all.AsMemory(offset, (int)entry.Length);
                using var stream = entry.Open();
                stream.ReadExactly(bytes.Span);
                pictures[Path.GetFileNameWithoutExtension(entry.Name)] = bytes;
                offset += bytes.Length;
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
