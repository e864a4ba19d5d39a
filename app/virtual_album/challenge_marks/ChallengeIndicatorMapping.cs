/*
 * Holds the two marks that ChallengeIndicatorView switches, at most one of them active.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

public sealed class ChallengeIndicatorMapping : ViewMapping
{
    public Node Needed = null!;
    public Node CheckedIn = null!;
}
