/*
 * Gives the view its dialog, title and buttons, and leads on to the mappings of the two sides.
 * RuleBasedSwapRequestLayout.Build sets every field.
 */
namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

public sealed class RuleBasedSwapRequestMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button CloseButton = null!;
    public Button SaveButton = null!;
    public Label TitleLabel = null!;
    public OfferMapping Offer = null!;
    public DemandMapping Demand = null!;
}
