/*
 * Holds the nodes of one rule row, which SwapRuleView finds on its own node and fills with each
 * render. RuleLabel must be assigned before that view starts, because its colour is read at once.
 */
using Ostralbum.Behaviours;

namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

public sealed class SwapRuleMapping : ViewMapping
{
    public Node OwnedIndicator = null!;
    public Node GoldenIndicator = null!;
    public Node StickerAmountHolder = null!;
    public Node MissingAmountHolder = null!;
    public Label StickerAmountLabel = null!;
    public Label MissingAmountLabel = null!;
    public Label RuleLabel = null!;
    public Button RemoveButton = null!;
    public Node StickerHolder = null!;
    public EngineUIStickerImage StickerImage = null!;
    public Picture GroupIcon = null!;
    public Node FlagRuleIcon = null!;
}
