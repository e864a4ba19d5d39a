/*
 * Carries the optional button that starts a page's video, null if absent.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

public sealed class TeamTavrinPageMapping : ViewMapping
{
    public Button? PlayVideoButton;
}
