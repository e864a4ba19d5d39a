namespace Ostralbum.OfflineMode.Mocks.Controllers;

/// <summary>An album with every regular sticker glued in, and nothing left to glue.</summary>
public sealed class OfflineVirtualAlbumController : IVirtualAlbumController
{
    private readonly Dictionary<Slot, Sticker> album = [];

    [Inject]
    public IStickerRepository Stickers { get; set; } = null!;

    public Signal<long> GlueSignal { get; } = new();
    public Signal FlushingStartSignal { get; } = new();
    public Signal<bool, Error?> FlushingEndSignal { get; } = new();
    public Signal SyncSignal { get; } = new();
    public List<long> GlueableStickerIds { get; } = [];

    [PostConstruct]
    public void Init()
    {
        foreach (var sticker in Stickers.All().FindAll(sticker => !sticker.info.golden))
            album.TryAdd(new(sticker.group_uid, sticker.pos, sticker.index_in_group), sticker);
    }

    public Sticker? FindGluedSticker(Slot? slot) => album.Get(slot);

    public Sticker? FindMatchingSticker(Slot? slot) => null;

    public void Flush() => FlushingEndSignal.Dispatch(true, null);

    public void GlueSlotFromStack(Slot slot) { }

    public void GlueGoldenSticker(Slot goldenSlot) { }

    public void Sync() { }
}
