/*
 * Holds the collection in Info and changes it only from server messages. MoveSticker and
 * GlueGolden queue a request, mark it started and send it; onMoved and onGluedGolden take the
 * oldest one, apply it to Info unless the reply has an error, and finish it. The handshake
 * replaces whole parts, while received stickers and opened packs add to a stack. Init must
 * subscribe before any of these messages arrive.
 */
namespace Ostralbum.Controllers;

/// <summary>Keeps the collection in step with the game server.</summary>
public sealed class StackController : IStackController
{
    private readonly Logger logger = new("StackController");

    // Replies carry no request id, so each one answers the oldest request of its name.
    private readonly Generic.Queue<IStickerMovement> movements = new();
    private readonly Generic.Queue<GlueGoldenStickers> goldenBatches = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    public Signal InitSignal { get; } = new();
    public Signal ReceivedStickersSignal { get; } = new();
    public StackControllerInfo Info { get; } = new();

    [PostConstruct]
    public void Init()
    {
        Api.Dispatcher.AddSubscriber(Message.Basic.Init, onInit);
        Api.Dispatcher.AddSubscriber(Message.Stickers.Received, onReceivedStickers);
        Api.Dispatcher.AddSubscriber(Message.Packs.Open, onReceivedStickers);
        Api.Dispatcher.AddSubscriber(Message.Stickers.Move, onMoved);
        Api.Dispatcher.AddSubscriber(Message.Stickers.GlueGolden, onGluedGolden);
    }

    public Sticker[] LastFromSwapStack(int count) => topOf(Info.Swap, count);

    public Sticker[] LastFromTempStack(int count) => topOf(Info.Temp, count);

    public void MoveSticker(IStickerMovement movement)
    {
        // Finished without being queued: nothing is sent, so a queued entry would wait for a reply
        // and then take the one meant for the next movement.
        if (movement.IsEmpty)
        {
            movement.Finish(null);
            return;
        }

        // Queued and started before sending, so that a reply finds its movement and the sent
        // entries can no longer change.
        movements.Enqueue(movement);
        movement.Start();
        Api.Send(Message.Stickers.Move, movement.ToApiObject());
    }

    public void GlueGolden(GlueGoldenStickers batch)
    {
        if (batch.IsEmpty)
        {
            batch.Finish(null);
            return;
        }

        goldenBatches.Enqueue(batch);
        batch.Start();
        Api.Send(Message.Stickers.GlueGolden, batch.ToApiObject());
    }

    /// <summary>
    /// Ids come sorted by falling sort_id, and the last ones are taken: for sort_ids 5, 9, 2 and a
    /// count of 2, the stickers with 5 and 2, in that order.
    /// </summary>
    private Sticker[] topOf(Stack stack, int count) =>
        [.. stack.TopMostFromSorted(count, StickerRepo).ConvertAll(StickerRepo.Require)];

    private void onInit(ApiResponse response)
    {
        if (response.Data.Get("stacks") is Dictionary<string, object?> stacks)
            Info.Update(stacks);
        else
            logger.Warn("Init is missing stack information");
        // Raised even when the stacks are missing; Info then keeps what it held.
        InitSignal.Dispatch();
    }

    private void onReceivedStickers(ApiResponse response)
    {
        var ids = Reader.Lists.Long(response.Data, "stickers", []);
        logger.Log($"Received stickers: {response.Data} -> {ids.Count} new stickers");
        if (ids.IsEmpty)
            return;

        // Info is filled first, so listeners of the signal already find the new stickers there.
        Info.AddStickersToStack(AppConfig.Stacks.AddReceivedStickersTo, ids);
        ReceivedStickersSignal.Dispatch();
    }

    private void onMoved(ApiResponse response)
    {
        if (!movements.TryDequeue(out var movement))
            return;

        if (!response.HasError)
            apply(movement);
        // Comes after apply, so the success callback sees the changed collection. On an error the
        // collection is untouched.
        movement.Finish(response.GetError());
    }

    private void onGluedGolden(ApiResponse response)
    {
        if (!goldenBatches.TryDequeue(out var batch))
            return;

        if (!response.HasError)
            apply(batch);
        batch.Finish(response.GetError());
    }

    private void apply(IStickerMovement movement)
    {
        logger.Log($"Local movement: {movement}");
        // The stickers leave one place before they enter the other, and each step notifies on its
        // own.
        Info.RemoveStickersFromStack(movement.FromStack, movement.StickerIds);
        if (movement.ToStack == StackType.Album)
            movement.Positions.ForEach(Info.GlueStickerToAlbum);
        else
            Info.AddStickersToStack(movement.ToStack, movement.StickerIds);
    }

    private void apply(GlueGoldenStickers batch)
    {
        logger.Log($"Local movement: {batch}");
        foreach (var glue in batch.Items)
        {
            Info.RemoveStickersFromStack(StackType.Temp, [glue.GoldenId]);
            Info.GlueStickerToAlbum([glue.GoldenId, glue.GoldenSlot]);
            // Album.GlueSticker throws for an id that is glued already, so a twin that is present,
            // even from an earlier item of this batch, is skipped.
            if (!Info.Album.HasSticker(glue.RegularId))
                Info.GlueStickerToAlbum([glue.RegularId, glue.RegularSlot]);
        }
    }
}
