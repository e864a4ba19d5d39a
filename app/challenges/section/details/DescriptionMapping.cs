/*
 * Filled by ChallengeLayout and read by DescriptionView, which picks one of the two alpha values
 * for FadeOutGroup; the layout raises AlphaNotRunning to 0.62.
 */
namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The parts that tell what a challenge is about.</summary>
public sealed class DescriptionMapping : ViewMapping
{
    public Label NameText = null!;
    public Label DescriptionText = null!;
    public Label RewardText = null!;
    public Node RewardHolder = null!;
    public RulesMapping Rules = null!;
    public CountdownMapping Countdown = null!;
    public CanvasGroup FadeOutGroup = null!;
    public float AlphaRunning = 1;
    public float AlphaNotRunning = 0.4f;
}
