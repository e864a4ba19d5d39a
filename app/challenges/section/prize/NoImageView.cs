namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>A prize that is only described.</summary>
public sealed class NoImageView : BasePrizeView;
