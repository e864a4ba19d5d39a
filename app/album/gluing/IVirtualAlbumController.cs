namespace Ostralbum.Controllers;

/// <summary>Glues stickers into a working copy of the album at once, and tells the server afterwards.</summary>
public interface IVirtualAlbumController
{
    /// <summary>Carries the id of the sticker that was glued into the working copy.</summary>
    Signal<long> GlueSignal { get; }
    Signal FlushingStartSignal { get; }

    /// <summary>Ends every flush: with true, or with false and the server's refusal.</summary>
    Signal<bool, Error?> FlushingEndSignal { get; }
    Signal SyncSignal { get; }

    /// <summary>The stickers of the stack that the album still lacks.</summary>
    List<long> GlueableStickerIds { get; }

    Sticker? FindGluedSticker(Slot? slot);

    /// <summary>The sticker of the stack that fits the slot, whether or not the slot is free.</summary>
    Sticker? FindMatchingSticker(Slot? slot);

    /// <summary>Sends what was glued. Nothing may be glued until the flush has ended.</summary>
    void Flush();
    void GlueSlotFromStack(Slot slot);
    void GlueGoldenSticker(Slot goldenSlot);

    /// <summary>Reads the real collection again, and drops what was not flushed.</summary>
    void Sync();
}
