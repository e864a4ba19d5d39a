/*
 * Links one BadgeView to the achievement and challenge controllers. Controller signals lead to a
 * fresh lookup by the view's uid and an update of the view; a click leads the other way, to a
 * check-in. When the page's content is collected, the mediator registers a resolver that hands
 * over its achievement.
 */
using Ostralbum.Achievements.Controllers;
using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Controllers;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>Shows whether a badge is earned and wanted by the running challenge, and checks it in on a click.</summary>
public sealed class BadgeMediator : Mediator
{
    private readonly Listeners listeners = new();

    [Inject]
    public BadgeView View { get; set; } = null!;

    [Inject]
    public IAchievementController AchievementController { get; set; } = null!;

    [Inject]
    public IVirtualAlbumChallengeController ChallengeController { get; set; } = null!;

    [Inject]
    public IPageContentHelper PageContentHelper { get; set; } = null!;

    public override void OnRegister()
    {
        listeners
            .Register(AchievementController.ChangedAchievementsSignal, updateAchievement)
            .Register(ChallengeController.RefreshSignal, updateChallenge)
            .Register(View.SelectSignal, select)
            .Register(
                View.CollectPageContentSignal,
                () => PageContentHelper.RegisterAchievementResolver(resolveAchievement)
            )
            .AddAll();
        // The signal only tells of changes, so the present state is shown once by hand.
        updateAchievement();
    }

    public override void OnRemove()
    {
        // Works with a method reference equal to the registered one, since both name the same
        // method on the same object; a lambda written here would not match.
        PageContentHelper.UnregisterAchievementResolver(resolveAchievement);
        listeners.Clear();
    }

    private Achievement? resolveAchievement() => AchievementController.Find(View.ForAchievementUid);

    private void updateAchievement() => View.Mark(AchievementController.Has(View.ForAchievementUid));

    /// <summary>
    /// An achievement that is not found gives a null status, which is passed on to the view.
    /// </summary>
    private void updateChallenge() =>
        View.UpdateChallengeStatus(
            resolveAchievement() is { } achievement ? ChallengeController.GetStatus(achievement) : null
        );

    private void select()
    {
        // The pattern also fails on a null status, so a click does nothing when the achievement is
        // unknown, has no challenge status or is already checked in.
        if (
            resolveAchievement() is { } achievement
            && ChallengeController.GetStatus(achievement) is { already_checked_in: false }
        )
            ChallengeController.CheckIn(achievement);
    }
}
