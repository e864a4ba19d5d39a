namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Feeds the preview of the swap stack.</summary>
public sealed class SwapStackMediator() : StackMediator<SwapStackView>(StackType.Swap.Name)
{
    protected override Sticker[] TopStickers => StackController.LastFromSwapStack(StackStickersCount);

    protected override int StackSize => StackController.Info.Swap.Size;
}
