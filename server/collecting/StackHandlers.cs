/*
 * Moves loose stickers between the temp and swap stacks or from a stack into the album, and glues
 * golden stickers in batches. Items are handled in the order sent, each seeing the result of those
 * before it, and the confirmation and the player's info follow once all have passed. Both ways
 * into the album end in glue, which demands an empty slot and a copy on the source stack.
 */
namespace Ostralbum.LocalServer;

/// <summary>Moving stickers between the stacks, and gluing them in.</summary>
internal sealed class StackHandlers(Collections collections, Catalogue catalogue, UserInfos userInfos) : IGameHandlers
{
    public void Map(GameApi api)
    {
        api.On<Move>("move_stickers", move);
        api.On<GoldenBatch>("glue_golden_stickers", glueGolden);
    }

    private void move(GameCall call, Move request)
    {
        // Exactly one destination may be filled, and it must differ from the source: swap to swap
        // falls through to the refusal. An empty list still matches, moves nothing and is
        // confirmed.
        switch (request)
        {
            case { From: Stack.Temp, To: { Swap: { } stickers, Temp: null, Album: null } }:
                restack(call.Player, Stack.Temp, Stack.Swap, stickers);
                break;
            case { From: Stack.Swap, To: { Temp: { } stickers, Swap: null, Album: null } }:
                restack(call.Player, Stack.Swap, Stack.Temp, stickers);
                break;
            case { From: Stack.Temp or Stack.Swap, To: { Album: { } rows, Temp: null, Swap: null } }:
                foreach (var row in rows)
                    glueRow(call.Player, request.From, row);
                break;
            default:
                throw new Refusal(Reason.InvalidRequest);
        }

        call.Confirm();
        call.Send(userInfos.Own(call));
    }

    /// <summary>
    /// Takes one copy per entry, so [7, 7] needs two copies of sticker 7 and is refused if the
    /// stack holds one.
    /// </summary>
    private void restack(Player player, Stack from, Stack to, List<long> stickers)
    {
        foreach (var sticker in stickers)
            collections.Take(player, from, sticker);

        collections.Add(player, to, stickers);
    }

    private void glueRow(Player player, Stack from, long[]? row)
    {
        // The pattern matches an array of exactly two numbers, so null, [12] and [12, 3, 4] are
        // refused alike.
        if (row is not [var id, var slot])
            throw new Refusal(Reason.InvalidRequest);

        // A golden sticker covers its regular twin, so it cannot go in first.
        var sticker = stickerFor(id, slot);
        // Rows are glued one at a time, so a request may hold the regular twin and then its golden
        // version, but not the other way round.
        Refusal.Unless(
            sticker.Info is not { Golden: true } info || collections.HasGlued(player, info.GoldenVersionOf),
            Reason.WrongSlot
        );
        glue(player, from, sticker);
    }

    // A golden sticker also fills the place of its regular twin, without using up a copy of that.
    private void glueGolden(GameCall call, GoldenBatch request)
    {
        foreach (var item in request.Glue)
        {
            Refusal.Unless(item is not null, Reason.InvalidRequest);
            var golden = stickerFor(item.GoldenStickerId, item.GoldenSlot);
            var regular = stickerFor(item.RegularStickerId, item.RegularSlot);
            // A sticker without Info compares as null here and is refused, as is a golden one
            // paired with the wrong regular.
            Refusal.Unless(golden.Info?.GoldenVersionOf == regular.Id, Reason.WrongSlot);
            glue(call.Player, Stack.Temp, golden);
            // Collections.Glue leaves a full slot as it is, so this also works when the regular
            // twin was glued earlier.
            collections.Glue(call.Player, regular.Id);
        }

        call.Confirm();
        call.Send(userInfos.Own(call));
    }

    /// <summary>
    /// The slot sent by the game has to agree with the one the catalogue works out for that
    /// sticker.
    /// </summary>
    private Sticker stickerFor(long id, long slot) =>
        Catalogue.SlotOf(catalogue[id]) == slot ? catalogue[id] : throw new Refusal(Reason.WrongSlot);

    private void glue(Player player, Stack from, Sticker sticker)
    {
        // Has to precede Take: Collections.Glue passes over a full slot without complaint, so the
        // copy would be used up for nothing.
        Refusal.Unless(!collections.HasGlued(player, sticker.Id), Reason.AlreadyGlued);
        collections.Take(player, from, sticker.Id);
        collections.Glue(player, sticker.Id);
    }

    private sealed record Move(Stack From, Destination To);

    private sealed record Destination(List<long>? Temp = null, List<long>? Swap = null, List<long[]?>? Album = null);

    private sealed record GoldenBatch(List<GoldenGlue?> Glue);

    private sealed record GoldenGlue(long GoldenStickerId, long GoldenSlot, long RegularStickerId, long RegularSlot);
}
