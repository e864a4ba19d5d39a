namespace Ostralbum.Models;

/// <summary>Rules for slots that only some editions of the album have.</summary>
public static class LocalGroupUids
{
    /// <summary>This edition has no impossible sticker.</summary>
    public static bool IsImpossibleStickerSlot(Slot? slot) => false;
}
