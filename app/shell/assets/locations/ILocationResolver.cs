namespace Ostralbum.Assets;

/// <summary>Turns the manifest's relative paths into addresses and local paths.</summary>
public interface ILocationResolver
{
    string DownloadedAssetsPath(string name);

    /// <summary>Where the copy lies that ships with the game.</summary>
    string StreamingAssetsPath(string name);
    string ManifestUrl();
    string AssetUrl(string name);
    string ManifestPath();

    /// <summary>The copy to read.</summary>
    string AssetPath(string name);
}
