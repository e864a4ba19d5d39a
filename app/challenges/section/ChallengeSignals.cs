/*
 * Connects the views, which dispatch these signals, with ChallengeMediator, which registers a
 * handler for each; ToggleTermsOptin also carries whether the terms are accepted.
 */
namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>What the player does in the challenges section.</summary>
public sealed class ChallengeSignals
{
    public Signal Close { get; } = new();
    public Signal Participate { get; } = new();
    public Signal NextChallenge { get; } = new();
    public Signal PreviousChallenge { get; } = new();
    public Signal OpenTerms { get; } = new();
    public Signal<bool> ToggleTermsOptin { get; } = new();
    public Signal Share { get; } = new();
}
