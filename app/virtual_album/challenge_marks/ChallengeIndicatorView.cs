using Ostralbum.Challenges.Models;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>Marks a sticker or a badge that the running challenge needs, or that is checked in.</summary>
public sealed class ChallengeIndicatorView : View
{
    private ChallengeIndicatorMapping ui = null!;

    /// <summary>Keeps the mark upright in a slot that lies on its side.</summary>
    public bool Rotated
    {
        set => Node.Turned(value ? 90 : 0);
    }

    public void UpdateStatus(IInChallengeStatus? status)
    {
        ui.Needed.Active = status is { needed_for_challenge: true, already_checked_in: false };
        ui.CheckedIn.Active = status is { already_checked_in: true };
    }

    [PostConstruct]
    private void setUp()
    {
        ui = Require<ChallengeIndicatorMapping>();
        UpdateStatus(null);
    }
}
