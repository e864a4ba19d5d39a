namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The line that tells a participant what to do next.</summary>
public sealed class HintMapping : ViewMapping
{
    public Label Hint = null!;
}
