using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Controllers;

/// <summary>Asks which achievements the running challenge needs, and checks them in.</summary>
public interface IAchievementChallengeController
{
    Signal<bool, Error?> CheckInSignal { get; }
    Signal<List<AchievementStatus>> StatusSignal { get; }

    void CheckIn(string achievementUid);
    void GetStatus(List<string> achievementUids);
}
