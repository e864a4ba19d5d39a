/*
 * Passes each call on unchanged to the Orvo.UI class of the same name, hence the full names below.
 */
namespace Ostralbum.Utils;

/// <summary>Finds and instantiates the game's layouts.</summary>
public static class Instantiator
{
    public static Template? AsPrefab(string path) => Orvo.UI.Instantiator.AsPrefab(path);

    public static Node FromPrefab(string path) => Orvo.UI.Instantiator.FromPrefab(path);

    public static Node FromPrefab(Template template) => Orvo.UI.Instantiator.FromPrefab(template);
}
