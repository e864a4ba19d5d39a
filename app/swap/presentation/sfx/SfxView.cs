/*
 * Plays a decor effect and its animation, and holds their node midway between the middle stickers
 * of a row while those move. BuildIn picks the nodes to follow and places the effect when it is
 * called, before its step runs. OnUpdate then keeps following them until the last step of BuildOut
 * empties the list.
 */
using Orvo.Animation;
using Ostralbum.Scenes.Dashboard.Views.Base;

namespace Ostralbum.Swap.Views.ExecuteSwap.Sfx;

/// <summary>A particle effect that keeps to the middle of a row of stickers.</summary>
public sealed class SfxView : View
{
    private readonly List<Node> targets = [];
    private SfxMapping ui = null!;
    private SimpleAnimationPlayer decorAnimationPlayer = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Node.Require<SfxMapping>();
        decorAnimationPlayer = ui.DecorAnimationPlayer.AddView<SimpleAnimationPlayer>();
    }

    public IQueueable BuildIn(List<SimpleStickerView> views)
    {
        setTargets(views);
        setPosition();
        ui.Decor.Activate();
        return Q.Parallel(ui.Decor.Build(), decorAnimationPlayer.BuildIn());
    }

    public IQueueable BuildOut(float stickersHalfCount, float timeBetweenStickersAddition) =>
        Q.Script(
            Q.Timeout(stickersHalfCount * timeBetweenStickersAddition),
            ui.Decor.BuildOut(),
            decorAnimationPlayer.BuildOut(),
            Q.Delegation(() =>
            {
                ui.Decor.Deactivate();
                targets.Clear();
            })
        );

    protected override void OnUpdate() => setPosition();

    private void setTargets(List<SimpleStickerView> views)
    {
        targets.Clear();
        if (views.IsEmpty)
            return;

        // Four stickers give indexes 1 and 2, and the effect sits between them; five give index 2
        // alone, which then serves as both first and last.
        var middle = views.Count / 2;
        if (views.Count % 2 == 0)
            targets.Add(views[middle - 1].MainAnimationWrapper);
        targets.Add(views[middle].MainAnimationWrapper);
    }

    private void setPosition()
    {
        // With no targets, or once one of them is destroyed, the effect stays where it was.
        if (targets is { First: { IsAlive: true } first, Last: { IsAlive: true } last })
            ui.Me.Position = Vector3.Lerp(first.Position, last.Position, 0.5f);
    }
}
