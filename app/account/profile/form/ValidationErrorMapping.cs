namespace Ostralbum.Profile.Views;

/// <summary>The bubble under an input.</summary>
public sealed class ValidationErrorMapping : ViewMapping
{
    public CanvasGroup ErrorBubble = null!;
    public Label Label = null!;
}
