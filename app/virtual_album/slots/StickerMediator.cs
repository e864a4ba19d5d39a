namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>Takes a glued sticker's selection, for which this edition opens nothing.</summary>
public sealed class StickerMediator : Mediator
{
    private readonly Listeners listeners = new();

    [Inject]
    public StickerView View { get; set; } = null!;

    public override void OnRegister() => listeners.Register(View.SelectSignal, static () => { }).AddAll();

    public override void OnRemove() => listeners.Clear();
}
