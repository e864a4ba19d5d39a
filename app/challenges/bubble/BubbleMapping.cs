namespace Ostralbum.Challenges.Views.Main;

/// <summary>The part of the bubble that pops in and out.</summary>
public sealed class BubbleMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
}
