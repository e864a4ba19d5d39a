namespace Ostralbum.Models.Boot;

/// <summary>Where the manifest and the files that it lists are downloaded from.</summary>
public sealed class AssetsConfig : Model
{
    private const string DefaultManifest = "manifest.json";

    public AssetsConfig() { }

    public AssetsConfig(Dictionary<string, object?> data)
        : base(data) { }

    public static AssetsConfig Empty => new();

    public string host => this[nameof(host)] as string ?? "";
    public string manifest => this[nameof(manifest)] as string ?? DefaultManifest;
    public bool IsEmpty => (host == "" && manifest == DefaultManifest) || manifest == "";
}
