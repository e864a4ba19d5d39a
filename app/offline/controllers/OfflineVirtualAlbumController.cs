/*
 * Fills an album in memory from the sticker repository and answers slot lookups from it. Init
 * needs the injected repository and has to run before FindGluedSticker can find anything. Calls to
 * glue or sync leave the album as Init made it.
 */
namespace Ostralbum.OfflineMode.Mocks.Controllers;

/// <summary>An album with every regular sticker glued in, and nothing left to glue.</summary>
public sealed class OfflineVirtualAlbumController : IVirtualAlbumController
{
    private readonly SlotCalculator calculator = SlotCalculator.ForAlbum();
    private readonly TransientAlbum album = new();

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
        // Each row is a pair of sticker id and album slot, in that order. Golden stickers are left
        // out, so they do not count as glued.
        var rows = Stickers
            .All()
            .FindAll(sticker => !sticker.info.golden)
            .ConvertAll(sticker => new List<long>
            {
                sticker.id,
                calculator.AlbumSlot(sticker.group_uid, sticker.pos, sticker.index_in_group),
            });
        album.Sync(new Album(rows));
    }

    public Sticker? FindGluedSticker(Slot? slot) =>
        slot is not null && album.StickerAt(slot, calculator) is { } id ? Stickers.Get(id) : null;

    public Sticker? FindMatchingSticker(Slot? slot) => null;

    /// <summary>
    /// Reports success at once and without a start signal, so that a caller waiting for the end can
    /// go on.
    /// </summary>
    public void Flush() => FlushingEndSignal.Dispatch(true, null);

    public void GlueSlotFromStack(Slot slot) { }

    public void GlueGoldenSticker(Slot goldenSlot) { }

    public void Sync() { }
}
