namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>The folder that a build writes to, held by one build at a time.</summary>
public sealed class OutputFolder : IDisposable
{
    private const string Shipped = "shipped";
    private const string Server = "server";
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(10);

    private readonly string root;
    private readonly FileStream lockFile;

    private OutputFolder(string root, FileStream lockFile)
    {
        this.root = root;
        this.lockFile = lockFile;
    }

    public string CacheFolder => Path.Combine(root, "cache");

    private string stampFile => Path.Combine(root, "stamp");

    /// <summary>Waits for any other build of the same folder, such as one of another configuration.</summary>
    public static OutputFolder Lock(string root)
    {
        root = Directory.CreateDirectory(root).FullName;
        var deadline = DateTime.UtcNow + patience;
        while (true)
        {
            try
            {
                var path = Path.Combine(root, "lock");
                return new(root, File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }

    public bool IsBuiltFrom(string inputs) => File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp(inputs);

    /// <summary>Touches only the files that differ, so that the projects' copies stay up to date.</summary>
    public void Publish(string inputs, ContentSet shipped, ContentSet server)
    {
        File.Delete(stampFile);
        mirror(shipped, Shipped);
        mirror(server, Server);
        File.WriteAllText(stampFile, stamp(inputs));
    }

    public void Dispose() => lockFile.Dispose();

    private void mirror(ContentSet set, string folder)
    {
        foreach (var stale in list(folder).Where(name => !set.Files.ContainsKey(name)))
            File.Delete(Path.Combine(root, folder, stale));

        foreach (var (name, bytes) in set.Files)
        {
            var path = Path.Combine(root, folder, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                AtomicFile.Write(path, bytes);
        }
    }

    // The stamp covers the output's names and sizes too, so a deleted file comes back.
    private string stamp(string inputs) => Hash.Of([inputs, .. sizes(Shipped), .. sizes(Server)]);

    private IEnumerable<string> sizes(string folder) =>
        list(folder).Select(name => $"{name} {new FileInfo(Path.Combine(root, folder, name)).Length}");

    private List<string> list(string folder)
    {
        var directory = Directory.CreateDirectory(Path.Combine(root, folder));
        return directory
            .EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(directory.FullName, file.FullName).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }
}
