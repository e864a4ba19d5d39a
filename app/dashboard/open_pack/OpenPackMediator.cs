/*
 * Runs one visit to the pack opening. Init takes the payload and connects the signals, and Prepare
 * then shows the stickers that the payload carries or asks PackController for a pack. In the
 * second case the answer arrives through one of three signals, for stickers, an error or a wait,
 * so these must be connected before OpenPack is called. The stickers' ids are turned into view
 * entries here.
 */
namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Opens one pack on entry, and hands the server's answer to the view.</summary>
public sealed class OpenPackMediator : SectionMediator
{
    private OpenPackPayload payload = new();

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ISharingService ShareService { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public PackController PackController { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public OpenPackView View { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        payload = invoked as OpenPackPayload ?? payload;
        if (!payload.HasAlreadyReceivedStickers)
        {
            // Connected only when a pack is going to be requested. With stickers in the payload, a
            // signal from PackController would otherwise replace them on the screen.
            EarlyListeners
                .Register(PackController.ReceivedStickersSignal, onStickersReceived)
                .Register(PackController.OpenPackErrorSignal, onOpenPackError)
                .Register(PackController.WaitForPackSignal, onWaitForPack);
        }
        Listeners
            .Register(View.ConfirmSignal, Switcher.Back)
            .Register(View.CompleteAccountSignal, onCompleteAccount)
            .Register(View.ShareStickerSignal, onShareSticker);
    }

    protected override void Prepare()
    {
        if (payload.HasAlreadyReceivedStickers)
            onStickersReceived(payload.AlreadyReceivedStickerIds);
        else
            PackController.OpenPack();
    }

    private void onStickersReceived(List<long> ids)
    {
        var entries = new List<OpenPackView.PackEntry>();
        foreach (var id in ids)
        {
            // An id that the repository does not know is skipped, so the view may get fewer
            // entries than there are ids. An id that comes twice is new both times if the album
            // lacks it.
            if (StickerRepo.Get(id) is { } sticker)
                entries.Add(new(sticker, IsNew: !StackController.Info.Album.HasSticker(id)));
        }
        View.Render(entries);
    }

    private void onWaitForPack(WaitForPackInfo info) => View.Render(info.Reason, info.CountdownSeconds);

    private void onOpenPackError(Error error) => Notifier.ShowCriticalError(error);

    private void onShareSticker(Sticker sticker) => ShareService.ShareOpenPack([sticker.id]);

    private void onCompleteAccount() => Switcher.To(Screens.Account.StartConnect);
}
