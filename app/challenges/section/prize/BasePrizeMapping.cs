namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The texts of a prize.</summary>
public abstract class BasePrizeMapping : ViewMapping
{
    public Label Title = null!;
    public Label Description = null!;
}
