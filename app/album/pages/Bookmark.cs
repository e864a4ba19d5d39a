namespace Ostralbum.Models.VirtualAlbum;

/// <summary>A place to jump to. A hidden one has no tab of its own: it leads into the middle of a long chapter.</summary>
public sealed class Bookmark(Page page, string mainUid)
{
    private string? hiddenUid;

    public Page Page => page;
    public string MainUid => mainUid;
    public bool Hidden => !string.IsNullOrEmpty(hiddenUid);

    public void Hides(string? uid) => hiddenUid = uid;

    public bool Matches(string? uid) => mainUid == uid || (Hidden && hiddenUid == uid);
}
