namespace Ostralbum.Swap.Views.Main.Bubble;

/// <summary>The badge on the desk's way to the swap area.</summary>
public static class BubbleLayout
{
    public static BubbleMapping Build()
    {
        var ui = new BubbleMapping();
        ui.Dialog = Badge(ui.AmountLabel = Lead(), Theme.Coral, 44).Named("SwapBubble").Grouped();
        return ui.On(ui.Dialog);
    }
}
