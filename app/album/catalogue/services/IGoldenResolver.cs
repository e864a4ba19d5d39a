namespace Ostralbum.Services;

/// <summary>Leads from a regular sticker or slot to its golden twin, and back. Without a twin the answer is null.</summary>
public interface IGoldenResolver
{
    Sticker? ResolveGoldenSticker(Sticker regular);
    Sticker? ResolveRegularSticker(Sticker golden);
    Slot? BuildGoldenSlot(Slot? regularSlot);
    Slot? BuildRegularSlot(Slot? goldenSlot);
}
