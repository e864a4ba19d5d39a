/*
 * Reads a missing list as empty, so a change may only remove or only add stickers.
 */
namespace Ostralbum.Models;

/// <summary>Reads the change to one stack.</summary>
public sealed class StickerTransactionMapper : ReadOnlyMapper<StickerTransaction>
{
    public override StickerTransaction Read(Dictionary<string, object?>? data) =>
        new(Reader.String(data, "stack"), Reader.Lists.Long(data, "remove", []), Reader.Lists.Long(data, "add", []));
}
