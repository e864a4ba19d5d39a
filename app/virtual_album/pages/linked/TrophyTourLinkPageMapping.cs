/*
 * Carries the optional link button and holder, which the page skips when null.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

public sealed class TrophyTourLinkPageMapping : ViewMapping
{
    public Node? TrophyTourLinkHolder;
    public Button? OpenTrophyTourLinkButton;
}
