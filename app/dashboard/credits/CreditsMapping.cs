/*
 * Carries the dialog and its buttons from CreditsLayout, which assigns them, to CreditsView, which
 * listens to them.
 */
namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The parts of the credits.</summary>
public sealed class CreditsMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button CloseButton = null!;
    public Button CorvelButton = null!;
    public Button SponsorButton = null!;
    public Button AssociationButton = null!;
    public Button HalvorButton = null!;
}
