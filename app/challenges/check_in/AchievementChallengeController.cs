/*
 * Ties the request and reply flow of CheckInController to achievements. It supplies the two
 * message names and the mapper for the reply, and wraps one uid as "achievement" or a list of uids
 * as "achievements".
 */
using Ostralbum.Challenges.Mapper;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Controllers;

/// <inheritdoc cref="IAchievementChallengeController"/>
public sealed class AchievementChallengeController()
    : CheckInController<AchievementStatus>(
        Message.Challenge.GetAchievementStatus,
        Message.Challenge.CheckInAchievement,
        new AchievementStatusMapper()
    ),
        IAchievementChallengeController
{
    public void CheckIn(string achievementUid) => SendCheckIn(new ApiObject { ["achievement"] = achievementUid });

    public void GetStatus(List<string> achievementUids) =>
        SendStatusRequest(new ApiObject { ["achievements"] = achievementUids });
}
