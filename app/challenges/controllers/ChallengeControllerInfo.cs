namespace Ostralbum.Challenges.Models;

/// <summary>The challenge that was fetched last, and the uids of all that can be browsed.</summary>
public sealed class ChallengeControllerInfo
{
    public List<string> available_challenges { get; set; } = [];
    public Challenge? current_challenge { get; set; }

    public bool HasChallenges => current_challenge is not null;

    /// <summary>-1 without a current challenge, or if it is not among the available ones.</summary>
    public int CurrentChallengeIndex => current_challenge?.uid is { } uid ? available_challenges.IndexOf(uid) : -1;

    public void Reset()
    {
        available_challenges.Clear();
        current_challenge = null;
    }
}
