namespace Ostralbum.Challenges.Models;

/// <summary>One task of a challenge, and how far the player has got with it.</summary>
/// <param name="progress">The amount that is done, then the total.</param>
public sealed record ChallengeItem(List<long> progress, bool completed, ChallengeTask task);
