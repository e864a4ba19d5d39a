namespace Ostralbum.Models.VirtualAlbum;

/// <summary>One page of one album. Pages are compared by identity.</summary>
public sealed class Page(string groupUid, string prefabName, PageViewKind viewClass = PageViewKind.PageView)
{
    public string GroupUid => groupUid;
    public string PrefabName => prefabName;
    public PageViewKind ViewClass => viewClass;
    public bool IsEmpty => string.IsNullOrEmpty(prefabName);
}
