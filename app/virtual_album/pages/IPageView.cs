using Ostralbum.Models.VirtualAlbum;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>The live content of one page of the album.</summary>
public interface IPageView
{
    Node Go { get; }

    /// <param name="topHolder">The node above all pages, in which a sticker flies to its slot.</param>
    void Init(Page page, DecorPools decorPools, Node topHolder);

    void ActivateSlots(bool activate);

    /// <summary>Lets the page's stickers and badges register with the page content helper.</summary>
    void CollectPageContent();

    /// <summary>Starts loading what the page will show, even while it is put away.</summary>
    void PreparePictures() => Textures.Prepare(Go);
}
