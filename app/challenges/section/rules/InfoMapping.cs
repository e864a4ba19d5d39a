namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The button for a task's tip.</summary>
public sealed class InfoMapping : ViewMapping
{
    public Button InfoButton = null!;
}
