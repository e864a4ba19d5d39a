namespace Ostralbum.Models;

/// <summary>A place in the album where a sticker can be glued.</summary>
public sealed record Slot(string GroupUid, string Position, long IndexInPosition)
{
    public bool ForSticker(Sticker sticker) =>
        sticker.group_uid == GroupUid
        && sticker.pos == Position
        && (!sticker.has_slot_in_pos_restriction || sticker.pos_slot == IndexInPosition);

    public override string ToString() => $"{GroupUid}:{Position}:{IndexInPosition}";
}
