/*
 * Returns an empty array, not null, for any count, and ignores moves and golden batches without
 * dispatching a signal, so callers get no confirmation from here.
 */
namespace Ostralbum.OfflineMode.Mocks.Controllers;

/// <summary>Stacks that stay empty.</summary>
public sealed class OfflineStackController : IStackController
{
    public Signal InitSignal { get; } = new();
    public Signal ReceivedStickersSignal { get; } = new();
    public StackControllerInfo Info { get; } = new();

    public Sticker[] LastFromSwapStack(int count) => [];

    public Sticker[] LastFromTempStack(int count) => [];

    public void MoveSticker(IStickerMovement movement) { }

    public void GlueGolden(GlueGoldenStickers batch) { }
}
