namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The count in a task's row.</summary>
public sealed class ProgressMapping : ViewMapping
{
    public Label ProgressLabel = null!;
    public Color TextColorNotCompleted;
    public Color TextColorCompleted;
}
