/*
 * Gives StickerChallengeView its nodes: the mark, the check-in button with the holder it switches
 * and turns, and the parent of the bursts.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

public sealed class StickerChallengeMapping : ViewMapping
{
    public Node CheckInHolder = null!;
    public Button CheckInButton = null!;
    public ChallengeIndicatorMapping ChallengeIndicator = null!;
    public Node DecorHolder = null!;
}
