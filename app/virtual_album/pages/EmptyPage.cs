using Ostralbum.Models.VirtualAlbum;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>Shows a layout whose kind of view has no content to add.</summary>
public sealed class EmptyPage(Node go) : IPageView
{
    public Node Go => go;

    public void Init(Page page, DecorPools decorPools, Node topHolder) { }

    public void ActivateSlots(bool activate) { }

    public void CollectPageContent() { }
}
