/*
 * Shows one badge from its BadgeMapping and reports clicks and content requests as signals, which
 * BadgeMediator answers. The view decides nothing itself: the mediator calls Mark and
 * UpdateChallengeStatus with the results.
 */
using Ostralbum.Achievements.Services;
using Ostralbum.Achievements.Views;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>An achievement's badge, pale until it is earned.</summary>
public sealed class BadgeView : View
{
    private BadgeMapping ui = null!;
    private ChallengeIndicatorView challengeIndicatorView = null!;

    [Inject]
    public IAchievementLocalizer Localizer { get; set; } = null!;

    public Signal SelectSignal { get; } = new();

    public Signal CollectPageContentSignal { get; } = new();

    public string ForAchievementUid => ui.AchievementUid;

    /// <summary>
    /// Swaps both signs of an earned badge together: the picture's opacity, 1 or the 0.3 set by the
    /// layout, and the banderole's sprite.
    /// </summary>
    public void Mark(bool has)
    {
        ui.AlphaTarget.Alpha = has ? ui.AlphaHas : ui.AlphaHasNot;
        ui.BanderoleImage.Sprite = has ? ui.BanderoleAssetHas : ui.BanderoleAssetHasNot;
    }

    public void UpdateChallengeStatus(IInChallengeStatus? status) => challengeIndicatorView.UpdateStatus(status);

    public void CollectPageContent() => CollectPageContentSignal.Dispatch();

    /// <summary>
    /// Must run before the other methods, which use the mapping and the indicator view set here,
    /// and after injection, since the label needs the localizer.
    /// </summary>
    [PostConstruct]
    private void setUp()
    {
        ui = Require<BadgeMapping>();
        ui.ClickTarget.Clicked += SelectSignal.Dispatch;
        ui.Image.AddView<AchievementImageView>().Fill(ForAchievementUid);
        challengeIndicatorView = ui.ChallengeIndicator.AddView<ChallengeIndicatorView>();
        // Without a label the assignment is skipped and the localizer is not asked.
        ui.Label?.Text = Localizer.GetLabel(ForAchievementUid);
    }
}
