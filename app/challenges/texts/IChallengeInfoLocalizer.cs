using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Localizers;

/// <summary>The lines that explain a challenge. Each is empty where there is nothing to say.</summary>
public interface IChallengeInfoLocalizer
{
    string RewardInfo(Challenge challenge);
    string ChallengeActivationHint(Challenge challenge);
    string ChallengeItemInfo(ChallengeItem item);
}
