/*
 * Points PageView at the page's slots and at paging buttons, which may be absent.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

public sealed class PageMapping : ViewMapping
{
    public SlotsMapping AllSlots = null!;
    public Button? PrevPageButton;
    public Button? NextPageButton;
}
