namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The two ways of showing a prize.</summary>
public sealed class PrizeMapping : ViewMapping
{
    public NoImageMapping NoImage = null!;
    public PrizeTextureMapping Image = null!;
}
