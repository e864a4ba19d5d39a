using System.Text;
using System.Xml.Linq;

namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>The source files, read once, by their path within the content folder.</summary>
public sealed class SourceTree(IDictionary<string, byte[]> source)
{
    private readonly SortedDictionary<string, byte[]> files = new(source, StringComparer.Ordinal);

    /// <summary>Depends on names and bytes only, so it survives a fresh checkout or a move.</summary>
    public string Fingerprint => Hash.Of(files.Select(file => $"{file.Key} {Hash.Of(file.Value)}"));

    public static SourceTree Read(string folder) =>
        new(
            Directory
                .EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes)
        );

    public IEnumerable<string> Under(string folder) =>
        files.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal));

    public byte[] Bytes(string path) =>
        files.GetValueOrDefault(path) ?? throw new ContentException(path, "The file is missing.");

    public T Parse<T>(string path) => ContentException.Blame(path, () => Json.Read<T>(text(path)));

    public XElement Xml(string path) => ContentException.Blame(path, () => XElement.Parse(text(path)));

    /// <summary>The text of an SVG file that is known to be well formed.</summary>
    public string Svg(string path) =>
        Xml(path).Name.LocalName == "svg" ? text(path) : throw new ContentException(path, "The root is not <svg>.");

    private string text(string path) => Encoding.UTF8.GetString(Bytes(path)).TrimStart('\uFEFF');
}
