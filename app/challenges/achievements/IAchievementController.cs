using Ostralbum.Achievements.Models;

namespace Ostralbum.Achievements.Controllers;

/// <summary>The player's achievements, and those among them that are yet to be shown.</summary>
public interface IAchievementController
{
    Signal ChangedAchievementsSignal { get; }
    Signal ReceivedUnseenAchievementSignal { get; }
    List<Achievement> UnseenAchievements { get; }
    List<Achievement> AllAchievements { get; }

    /// <summary>Marks the first unseen one.</summary>
    void MarkAchievementAsSeen();
    bool Has(string? uid);
    Achievement? Find(string? uid);
}
