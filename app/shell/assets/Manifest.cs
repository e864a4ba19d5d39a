namespace Ostralbum.Assets;

/// <summary>Names the current file of every asset. File names carry a hash, so a file that is there is never stale.</summary>
public sealed class Manifest
{
    private static readonly AssetType[] types = Enum.GetValues<AssetType>();

    private readonly Dictionary<AssetType, Dictionary<string, string>> dict = [];

    public Manifest() => clear();

    public static string FindPrefix(AssetType type) =>
        type switch
        {
            AssetType.Babel => AppConfig.Assets.Paths.babel,
            AssetType.Config => AppConfig.Assets.Paths.config,
            AssetType.StickerImages => AppConfig.Assets.Paths.images,
            _ => "",
        };

    /// <summary>Replaces the content. A text that is no JSON object changes nothing and gives false.</summary>
    public bool Update(string json)
    {
        if (parse(json) is not { } members)
            return false;

        clear();
        foreach (var (name, value) in members)
        {
            if (value is string path && staysInFolder(path))
                add(name, path);
        }

        return true;
    }

    public string? GetName(AssetType type, string key) => dict.Get(type)?.Get(key);

    public bool HasEntry(AssetType type, string value) => dict[type].ContainsValue(value);

    public void ForEach(AssetType type, Action<string, string> callback) => dict[type].ForEach(callback);

    private static Dictionary<string, object?>? parse(string json)
    {
        try
        {
            return Json.Deserialize(json) as Dictionary<string, object?>;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    // Paths come from the server and become local ones, so each must stay below its type's prefix.
    private static bool staysInFolder(string path) => !path.Contains('\0') && !path.Split('/', '\\').Contains("..");

    private void clear() => types.ForEach(type => dict[type] = []);

    private void add(string name, string path)
    {
        foreach (var type in types)
        {
            var prefix = FindPrefix(type);
            if (name.StartsWith(prefix, StringComparison.Ordinal) && path.StartsWith(prefix, StringComparison.Ordinal))
                dict[type][name[prefix.Length..]] = path;
        }
    }
}
