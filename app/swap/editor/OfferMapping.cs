/*
 * Adds the offer's three buttons, whose enabled state OfferView sets at each render.
 */
namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

public sealed class OfferMapping : BaseSwapRulesMapping
{
    public Button OfferStickerButton = null!;
    public Button OfferGroupButton = null!;
    public Button OfferEntireStackButton = null!;
}
