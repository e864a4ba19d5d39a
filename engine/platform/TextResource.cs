namespace Orvo.Engine;

/// <summary>Texts that ship in the content folder, named by their path without the extension.</summary>
public static class TextResource
{
    private static readonly string[] extensions = [".json", ".txt"];

    /// <summary>The text, or null when there is no such file.</summary>
    public static string? Load(string path) =>
        extensions
            .Select(extension => Path.Combine(Host.ContentFolder, path + extension))
            .Where(File.Exists)
            .Select(File.ReadAllText)
            .FirstOrDefault();
}
