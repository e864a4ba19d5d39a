using System.Text;

namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>Built files, held in memory until the whole build has succeeded.</summary>
public sealed class ContentSet
{
    private readonly Dictionary<string, byte[]> files = [];

    public IReadOnlyDictionary<string, byte[]> Files => files;

    public void Add(string path, byte[] bytes)
    {
        if (!files.TryAdd(path, bytes))
            throw new ContentException(path, "The builder makes a file of this name itself.");
    }

    public void Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));
}
