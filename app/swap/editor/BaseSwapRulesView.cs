using Ostralbum.Models.GroupSelector;
using Ostralbum.Swap.Models.SwapRequests;

namespace Ostralbum.Swap.Views.RuleBasedSwapRequest;

/// <summary>The editor of one side of a request: the list of its rules, and the selectors that add to it.</summary>
public abstract class BaseSwapRulesView : View
{
    private readonly Listeners listeners = new();
    private BaseSwapRulesMapping baseUi = null!;

    // Nothing is larger, so the first render never scrolls.
    private int currentSwapRulesCount = int.MaxValue;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepository { get; set; } = null!;

    protected abstract Bid Current { get; }

    [PostConstruct]
    public void BasePostConstruct()
    {
        baseUi = Node.Require<BaseSwapRulesMapping>();
        listeners
            .Register(baseUi.GroupSelector.SelectionSignal, uid => Current.AddGroup(uid))
            .Register(baseUi.StickerSelector.SelectionSignal, sticker => Current.AddSticker(sticker.id))
            .AddAll();
    }

    public void Render()
    {
        RenderButtons();
        ViewHelper.EmptyTransform(baseUi.SwapRulesHolder);
        foreach (var rule in Current.SwapRules)
        {
            ViewHelper
                .AddChild(baseUi.SwapRulesHolder, baseUi.SwapRulePrefab)
                .Add<SwapRuleView>()
                .Render(
                    rule,
                    RemoveSwapRule,
                    StickerCount(rule),
                    MissingStickerCount(rule),
                    GluedIn(rule),
                    GoldGluedIn(rule)
                );
        }
        baseUi.EmptyHint.Active = Current.IsEmpty;
        StartTask(adjustScrolling(hasGrown: Current.SwapRules.Count > currentSwapRulesCount));
        currentSwapRulesCount = Current.SwapRules.Count;
    }

    /// <summary>Gives each selector a payload of its own, and renders from now on whenever the bid changes.</summary>
    protected void Watch(Func<GroupSelectorPayload> buildPayload)
    {
        baseUi.GroupSelector.Init(buildPayload());
        baseUi.StickerSelector.Init(buildPayload());
        listeners.Register(Current.ChangeSignal, Render);
    }

    protected List<Sticker> StickersOfGroup(SwapRule rule) =>
        StickerRepository.All().FindAll(sticker => sticker.group_uid == rule.GroupUid);

    protected abstract void RenderButtons();

    protected abstract void RemoveSwapRule(SwapRule rule);

    /// <summary>How many stickers the rule gives.</summary>
    protected abstract int StickerCount(SwapRule rule);

    /// <summary>How many places in the album the rule could fill.</summary>
    protected abstract int MissingStickerCount(SwapRule rule);

    protected abstract bool GluedIn(SwapRule rule);

    protected abstract bool GoldGluedIn(SwapRule rule);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        listeners.Clear();
    }

    private IEnumerator adjustScrolling(bool hasGrown)
    {
        yield return Wait.EndOfFrame;
        var list = baseUi.SwapRulesScrollRect;
        list.Vertical = baseUi.SwapRulesHolder.Size.Y > list.Viewport.Size.Y;
        if (hasGrown || !list.Vertical)
            list.VerticalPosition = 0;
    }
}
