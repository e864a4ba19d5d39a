using System.IO;

namespace Ostralbum.Assets;

/// <summary>The rule by which shipped files are found below their folder.</summary>
internal static class ShippedPath
{
    public static string Of(string folder, string name)
    {
        var path = Path.Join(folder, name.TrimStart('/', '\\'));
        return path.EndsWith(".engine", StringComparison.Ordinal) ? $"{path}3d" : path;
    }
}
