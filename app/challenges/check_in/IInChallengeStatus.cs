namespace Ostralbum.Challenges.Models;

/// <summary>What the running challenge makes of a sticker or an achievement.</summary>
public interface IInChallengeStatus
{
    bool needed_for_challenge { get; }
    bool already_checked_in { get; }
}
