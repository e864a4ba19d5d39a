namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>A prize with its picture.</summary>
public sealed class PrizeTextureMapping : BasePrizeMapping
{
    public Picture PrizeImage = null!;
}
