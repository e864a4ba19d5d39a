using Orvo.UI.Animation;

namespace Ostralbum.Profile.Views;

/// <summary>A bubble that pops up with the reason why a value was refused.</summary>
public sealed class ValidationErrorView : View
{
    private ValidationErrorMapping ui = null!;
    private IAnimation bubble = null!;

    /// <summary>Without a message the bubble goes away.</summary>
    public void Render(string? message)
    {
        ui.Label.Text = message;
        if (string.IsNullOrEmpty(message))
            bubble.Out();
        else
            bubble.In();
    }

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Require<ValidationErrorMapping>();
        ui.Label.Text = "";
        bubble = new Pop(ui.ErrorBubble).Guarded();
    }
}
