/*
 * Adds the demand's three buttons, whose enabled state DemandView sets at each render.
 */
namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

public sealed class DemandMapping : BaseSwapRulesMapping
{
    public Button AddStickerButton = null!;
    public Button AddGroupButton = null!;
    public Button AddDuplicatesButton = null!;
}
