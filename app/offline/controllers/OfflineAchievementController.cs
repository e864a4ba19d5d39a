/*
 * Answers for a player who has earned nothing: both lists start empty, a lookup fails whatever the
 * uid, null included, and marking an achievement as seen changes no list and dispatches no signal.
 */
using Ostralbum.Achievements.Controllers;
using Ostralbum.Achievements.Models;

namespace Ostralbum.OfflineMode.Mocks.Achievements.Controllers;

/// <summary>A player without achievements.</summary>
public sealed class OfflineAchievementController : IAchievementController
{
    public Signal ChangedAchievementsSignal { get; } = new();
    public Signal ReceivedUnseenAchievementSignal { get; } = new();
    public List<Achievement> UnseenAchievements { get; } = [];
    public List<Achievement> AllAchievements { get; } = [];

    public void MarkAchievementAsSeen(Achievement? shown = null) { }

    public bool Has(string? uid) => false;

    public Achievement? Find(string? uid) => null;
}
