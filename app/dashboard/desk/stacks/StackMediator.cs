namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Keeps a preview in step with its stack.</summary>
/// <param name="attribute">The name under which the collection reports a change of that stack.</param>
public abstract class StackMediator<TView>(string attribute) : SubSectionMediator
    where TView : StackView
{
    protected const int StackStickersCount = 5;

    [Inject]
    public TView View { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected abstract Sticker[] TopStickers { get; }

    protected abstract int StackSize { get; }

    protected override void Init() => EarlyListeners.Register(StackController.Info.ChangeSignal, onChange);

    protected override void Prepare() => updateStickerView();

    private void onChange(ChangedAttributes changed)
    {
        if (changed.Has(attribute))
            updateStickerView();
    }

    private void updateStickerView() => View.UpdateStickersView(TopStickers, StackSize, StackStickersCount);
}
