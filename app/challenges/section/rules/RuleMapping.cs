/*
 * RuleView writes to these parts, and hands Progress and Info to views of their own.
 */
namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The row of one task.</summary>
public sealed class RuleMapping : ViewMapping
{
    public Label Description = null!;
    public Node NotCompleted = null!;
    public Node Completed = null!;
    public Color TextColorNotCompleted;
    public Color TextColorCompleted;
    public ProgressMapping Progress = null!;
    public InfoMapping Info = null!;
}
