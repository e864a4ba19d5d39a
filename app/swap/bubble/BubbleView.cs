/*
 * Writes the count into the badge and animates it in and out. Init must run first, because it
 * finds the mapping and builds the animation that Show and Hide use.
 */
using Orvo.UI.Animation;

namespace Ostralbum.Swap.Views.Main.Bubble;

/// <summary>Shows on the desk how many swaps are waiting.</summary>
public sealed class BubbleView : SubSectionView
{
    private BubbleMapping ui = null!;
    private IAnimation ani = null!;

    public override void Init()
    {
        ui = Node.Require<BubbleMapping>();
        ani = new Pop(ui.Dialog).Guarded();
        ui.AmountLabel.Text = "";
    }

    public void Show(int amount)
    {
        // Set before the animation starts, so the badge does not come in with the old number.
        ui.AmountLabel.Text = $"{amount}";
        ani.In();
    }

    public void Hide() => ani.Out();
}
