/*
 * Carries the page's optional video button and the node around it.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

public sealed class TeamTavrinPageMapping : ViewMapping
{
    public Node? PlayVideoHolder;
    public Button? PlayVideoButton;
}
