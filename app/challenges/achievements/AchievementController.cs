/*
 * Receives the achievements from the server and keeps them in two lists, all and unseen. Each good
 * message replaces both lists, reports the change, tracks the unseen ones and announces them.
 * Whoever shows an achievement calls MarkAchievementAsSeen, which removes it and announces again
 * while others remain, so they can be shown one by one.
 */
using Ostralbum.Achievements.Mappers;
using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Mappers;

namespace Ostralbum.Achievements.Controllers;

/// <summary>Holds the list that the game server sent last. The server is never told what has been seen.</summary>
public sealed class AchievementController : IAchievementController
{
    private readonly AchievementMapper mapper = new();

    public Signal ReceivedUnseenAchievementSignal { get; } = new();
    public Signal ChangedAchievementsSignal { get; } = new();
    public List<Achievement> UnseenAchievements { get; } = [];
    public List<Achievement> AllAchievements { get; } = [];

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    [PostConstruct]
    public void Init() => Api.Dispatcher.AddSubscriber(Message.Achievements.Received, onAchievements);

    /// <summary>
    /// Without an argument the first unseen one is marked. Records are compared by content, because
    /// a newer list may have replaced the object that was shown.
    /// </summary>
    public void MarkAchievementAsSeen(Achievement? shown = null)
    {
        if (UnseenAchievements.Find(unseen => shown is null || unseen.IsSameAs(shown)) is { } achievement)
        {
            achievement.seen = true;
            UnseenAchievements.Remove(achievement);
        }
        // Announces even if nothing matched. With three unseen, marking one leaves two and prompts
        // the next display; after the last there is no signal.
        announceUnseen();
    }

    public bool Has(string? uid) => Find(uid) is not null;

    public Achievement? Find(string? uid) => AllAchievements.Find(achievement => achievement.uid == uid);

    private void onAchievements(ApiResponse response)
    {
        if (response.HasError)
            return;

        AllAchievements.Clear();
        UnseenAchievements.Clear();
        if (!response.Data.Has("achievements"))
            return;

        AllAchievements.AddRange(ObjectReader.List(response.Data, "achievements", mapper));
        // Both lists hold the same objects, so marking one as seen shows in AllAchievements too.
        UnseenAchievements.AddRange(AllAchievements.FindAll(achievement => !achievement.seen));
        ChangedAchievementsSignal.Dispatch();

        UnseenAchievements.ForEach(achievement => Tracker.Achievement(achievement.uid ?? "", achievement.type));
        announceUnseen();
    }

    private void announceUnseen()
    {
        if (!UnseenAchievements.IsEmpty)
            ReceivedUnseenAchievementSignal.Dispatch();
    }
}
