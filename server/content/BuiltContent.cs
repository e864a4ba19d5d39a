using Microsoft.Extensions.FileProviders;

namespace Ostralbum.LocalServer;

/// <summary>The files that the content builder wrote.</summary>
internal sealed class BuiltContent : IDisposable
{
    public const string Manifest = "manifest_update.json";

    private readonly List<PhysicalFileProvider> folders;
    private readonly Dictionary<string, string> manifest;

    public BuiltContent(ServerOptions options)
    {
        folders = [.. options.ContentFolders.Select(folder => new PhysicalFileProvider(Path.GetFullPath(folder)))];
        manifest = Wire.FromJson<Dictionary<string, string>>(read(Manifest));
    }

    public static IReadOnlyList<string> DefaultFolders =>
        [Path.Combine(AppContext.BaseDirectory, "server_content"), Path.Combine(AppContext.BaseDirectory, "content")];

    /// <summary>A path that leads out of the content folders finds nothing.</summary>
    public IFileInfo? Find(string path) =>
        folders.Select(folder => folder.GetFileInfo(path)).FirstOrDefault(file => file.Exists);

    /// <summary>Reads a JSON file by its name in the manifest, such as "config/config.json".</summary>
    public T Load<T>(string name) => Wire.FromJson<T>(read(manifest[name]));

    public Stream OpenBundle(string groupUid) =>
        File.OpenRead(locate(manifest[$"enginebundles/stickers/{groupUid.ToLowerInvariant()}.engine3d"]));

    public void Dispose() => folders.ForEach(folder => folder.Dispose());

    private string read(string path) => File.ReadAllText(locate(path));

    private string locate(string path) =>
        Find(path)?.PhysicalPath ?? throw new FileNotFoundException($"The content has no {path}.");
}
