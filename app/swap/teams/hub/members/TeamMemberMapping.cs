/*
 * Filled by HubLayout for TeamMemberView. The four colours are data rather than parts: the view
 * applies one of each pair, depending on whose row it is and how full the album is.
 */
namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>The parts of a member's row.</summary>
public sealed class TeamMemberMapping : ViewMapping
{
    public Label Username = null!;
    public Node LeaderMark = null!;
    public Label AlbumCompletionText = null!;
    public Node GoldenMark = null!;
    public Label GoldenStickersAmountText = null!;
    public Slider AlbumCompletion = null!;
    public Color UsernameColorDefault;
    public Color UsernameColorMyself;
    public Color CompletionColorDefault;
    public Color CompletionColorCompleted;
    public Button InfoButton = null!;
    public Button KickButton = null!;
    public Node KickButtonHolder = null!;
}
