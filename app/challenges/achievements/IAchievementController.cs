using Ostralbum.Achievements.Models;

namespace Ostralbum.Achievements.Controllers;

/// <summary>The player's achievements, and those among them that are yet to be shown.</summary>
public interface IAchievementController
{
    Signal ChangedAchievementsSignal { get; }
    Signal ReceivedUnseenAchievementSignal { get; }
    List<Achievement> UnseenAchievements { get; }
    List<Achievement> AllAchievements { get; }

    /// <summary>Marks the unseen record of the one that was shown, or else the first unseen one.</summary>
    void MarkAchievementAsSeen(Achievement? shown = null);
    bool Has(string? uid);
    Achievement? Find(string? uid);
}
