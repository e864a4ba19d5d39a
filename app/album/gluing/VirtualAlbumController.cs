/*
 * Lets the player glue stickers into a local album at once and reports the changes to the server
 * later. Each glue-in moves a sticker from Stack to Album and is also recorded in a batch,
 * Movement or GlueGolden. Flush sends the batches one after the other: an answer replaces its
 * batch with an empty one and returns to continueFlush, which chooses the next step. When both are
 * empty, Sync reloads Album and Stack from the stack controller's Info.
 */
namespace Ostralbum.Controllers;

/// <summary>Gathers glue-ins and sends them through the stack controller: regular stickers first, then golden ones.</summary>
public sealed class VirtualAlbumController : IVirtualAlbumController
{
    private bool flushing;

    public VirtualAlbumController()
    {
        Movement = newMovement();
        GlueGolden = newGoldenBatch();
    }

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public ISlotInAlbumResolver SlotInAlbumResolver { get; set; } = null!;

    [Inject]
    public IGoldenResolver GoldenResolver { get; set; } = null!;

    public Signal<long> GlueSignal { get; } = new();
    public Signal FlushingStartSignal { get; } = new();
    public Signal<bool, Error?> FlushingEndSignal { get; } = new();
    public Signal SyncSignal { get; } = new();

    public TransientAlbum Album { get; } = new();
    public TransientStack Stack { get; } = new();
    public AlbumMovement Movement { get; private set; }
    public GlueGoldenStickers GlueGolden { get; private set; }

    public List<long> GlueableStickerIds => Stack.StickerIds.FindAll(id => !Album.HasSticker(id));

    public Sticker? FindGluedSticker(Slot? slot) =>
        slot is null ? null : SlotInAlbumResolver.FindGluedSticker(slot, Album);

    public Sticker? FindMatchingSticker(Slot? slot) =>
        slot is null ? null : SlotInAlbumResolver.FindMatchingSticker(slot, Stack);

    public void Flush()
    {
        // A call during a running flush is ignored and raises no signals.
        if (flushing)
            return;

        // Set before the signal, so that a listener calling Flush again returns at the check
        // above.
        flushing = true;
        FlushingStartSignal.Dispatch();
        continueFlush();
    }

    public void GlueSlotFromStack(Slot slot)
    {
        if (findGlueable(slot) is not { } sticker)
            return;

        var slotInAlbum = SlotInAlbumResolver.BuildSlotInAlbum(slot);
        Stack.RemoveSticker(sticker.id);
        Album.GlueSticker(sticker.id, slotInAlbum);
        Movement.GlueInSticker(sticker.id, slotInAlbum);
        GlueSignal.Dispatch(sticker.id);
    }

    public void GlueGoldenSticker(Slot goldenSlot)
    {
        // All three lookups must succeed before anything changes; otherwise stack, album and batch
        // stay as they were.
        if (
            findGlueable(goldenSlot) is not { } golden
            || GoldenResolver.ResolveRegularSticker(golden) is not { } regular
            || GoldenResolver.BuildRegularSlot(goldenSlot) is not { } regularSlot
        )
            return;

        var goldenNumber = SlotInAlbumResolver.BuildSlotInAlbum(goldenSlot);
        var regularNumber = SlotInAlbumResolver.BuildSlotInAlbum(regularSlot);
        Stack.RemoveSticker(golden.id);
        Album.GlueSticker(golden.id, goldenNumber);
        // The regular twin may be glued already. The batch below records both stickers in either
        // case.
        if (!Album.HasSticker(regular.id))
            Album.GlueSticker(regular.id, regularNumber);
        GlueGolden.Add(golden.id, goldenNumber, regular.id, regularNumber);
        GlueSignal.Dispatch(golden.id);
    }

    public void Sync()
    {
        Album.Sync(StackController.Info.Album);
        Stack.Sync(StackController.Info.GetStack(AppConfig.Stacks.GlueIntoAlbumFrom));
        // Fresh batches match the freshly read album; glue-ins still waiting in the old ones are
        // dropped.
        Movement = newMovement();
        GlueGolden = newGoldenBatch();
        SyncSignal.Dispatch();
    }

    // A second click on a slot must not take a spare copy off the stack.
    private Sticker? findGlueable(Slot slot) =>
        FindMatchingSticker(slot) is { } sticker && !Album.HasSticker(sticker.id) ? sticker : null;

    /// <summary>
    /// The callback without an argument passes a null error, so both outcomes end in
    /// onMoveAnswered.
    /// </summary>
    private AlbumMovement newMovement() =>
        new(AppConfig.Stacks.GlueIntoAlbumFrom, () => onMoveAnswered(null), onMoveAnswered);

    private GlueGoldenStickers newGoldenBatch() => new(() => onGoldenAnswered(null), onGoldenAnswered);

    private void onMoveAnswered(Error? error)
    {
        // Must come before continueFlush, which would otherwise find the old batch filled and send
        // it again.
        Movement = newMovement();
        continueFlush(error);
    }

    private void onGoldenAnswered(Error? error)
    {
        GlueGolden = newGoldenBatch();
        continueFlush(error);
    }

    private void continueFlush(Error? error = null)
    {
        if (error is not null)
        {
            flushing = false;
            FlushingEndSignal.Dispatch(false, error);
        }
        else if (!Movement.IsEmpty)
        {
            StackController.MoveSticker(Movement);
        }
        else if (!GlueGolden.IsEmpty)
        {
            StackController.GlueGolden(GlueGolden);
        }
        else
        {
            // Cleared before the signals, so that their listeners can start a new flush. With
            // nothing batched, Flush comes straight here and still syncs.
            flushing = false;
            Sync();
            FlushingEndSignal.Dispatch(true, null);
        }
    }
}
