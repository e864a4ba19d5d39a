namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Feeds the preview of the new stickers.</summary>
public sealed class TempStackMediator() : StackMediator<TempStackView>(StackType.Temp.Name)
{
    protected override Sticker[] TopStickers => StackController.LastFromTempStack(StackStickersCount);

    protected override int StackSize => StackController.Info.Temp.Size;
}
