using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Orvo.Notifications.Layout;

/// <summary>Base of the views that let a reward appear, rest for a moment, and move to its place.</summary>
public abstract class RewardView : View
{
    public const float FinalLayoutTimeout = 0.333f;

    /// <param name="single">The layout for a lone item, or null to spread the items from a pile to a line.</param>
    /// <param name="build">Makes the items below the holder that it is given.</param>
    protected void Present(
        SingleLayoutMapping? single,
        MultipleLayoutMapping multiple,
        Func<Node, List<ILayoutable>> build,
        Action onAnimationReady
    )
    {
        var holder = (single?.Holder ?? multiple.Holder).Go;
        ViewHelper.EmptyTransform(holder);
        var items = build(holder);

        var pile = single?.Layouter ?? multiple.SpawnLayouter;
        ILayouter layouter = new StackLayouter(pile);
        items.ForEach(item => item.Me.LocalScale = new Vector3(pile.Scale, pile.Scale, 1));
        if (single is null)
        {
            layouter.LayoutImmediate(items);
            layouter = new CenteredLayouter(multiple.ShowLayouter);
        }

        var run = Q.Lazy(() => layouter.BuildRun(items, Ease.OutCubic).BuildQueue());
        Q.ScriptOf(this, Q.Timeout(FinalLayoutTimeout), run).Play(onAnimationReady);
    }
}
