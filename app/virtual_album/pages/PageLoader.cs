/*
 * Builds a page from the template under its name and hangs it in a holder.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>Instantiates page layouts by name.</summary>
public static class PageLoader
{
    /// <summary>
    /// PageLayouts registers under this same prefix, so both sides must keep using it.
    /// </summary>
    public const string PREFAB_BASE = "Scenes/Dashboard/VirtualAlbum/Album/Pages/";

    private static readonly Logger logger = new("Page Loader");

    public static Node LoadPrefabIntoHolder(Node holder, string name)
    {
        var path = PREFAB_BASE + name;
        logger.Log(() => $"Loading page prefab: {path}");
        return ViewHelper.AddChild(holder, Template.Require(path));
    }
}
