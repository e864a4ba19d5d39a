/*
 * Holds the parts that both sides of the editor share, so that BaseSwapRulesView can work without
 * knowing its side. RuleBasedSwapRequestLayout fills the list parts in side, and the two selectors
 * in offer and demand.
 */
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;
using Ostralbum.Scenes.Dashboard.Views.StickerSelector;

namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

public abstract class BaseSwapRulesMapping : ViewMapping
{
    public ScrollView SwapRulesScrollRect = null!;
    public Node SwapRulesHolder = null!;
    public Template SwapRulePrefab = null!;
    public Node EmptyHint = null!;
    public OrvoGroupSelector GroupSelector = null!;
    public OrvoStickerSelector StickerSelector = null!;
}
