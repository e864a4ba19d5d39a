namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>A prize that brings no picture.</summary>
public sealed class NoImageMapping : BasePrizeMapping;
