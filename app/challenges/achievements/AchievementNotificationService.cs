using Ostralbum.Achievements.Controllers;
using Ostralbum.Achievements.Models;

namespace Ostralbum.Achievements.Services;

/// <summary>Shows the unseen achievements one after another, each in its turn among the other popups.</summary>
public sealed class AchievementNotificationService
{
    // A new list from the server may still report these as unseen.
    private readonly List<Achievement> queuedOrShowing = [];

    [Inject]
    public IPopupQueue PopupQueue { get; set; } = null!;

    [Inject]
    public IAchievementController AchievementController { get; set; } = null!;

    [PostConstruct]
    public void Init() => AchievementController.ReceivedUnseenAchievementSignal.AddListener(notify);

    private void notify()
    {
        if (
            AchievementController.UnseenAchievements.First is not { seen: false } next
            || queuedOrShowing.Exists(next.IsSameAs)
        )
            return;

        queuedOrShowing.Add(next);
        PopupQueue.Enqueue(() => display(next));
    }

    private void display(Achievement achievement)
    {
        var popup = AchievementView.CreateInstance();
        popup.CloseSignal.AddOnce(() =>
        {
            queuedOrShowing.Remove(achievement);
            AchievementController.MarkAchievementAsSeen(achievement);
            PopupQueue.Next();
        });
        popup.Init(achievement, AppConfig.Achievements.TypesWithConfetti.Contains(achievement.type));
        popup.Show();
    }
}
