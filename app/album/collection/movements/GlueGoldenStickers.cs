/*
 * Gathers pairs of a golden sticker and its regular twin, sends them as one request and keeps them
 * until StackController applies them on the reply.
 */
namespace Ostralbum.Models;

/// <summary>Golden stickers that are glued into the album, each of which fills its regular twin's slot as well.</summary>
public sealed class GlueGoldenStickers(Action? onSuccess, Action<Error>? onError)
    : CollectionRequest(onSuccess, onError)
{
    public List<Glue> Items { get; } = [];
    public bool IsEmpty => Items.IsEmpty;

    public void Add(long goldenId, long goldenSlot, long regularId, long regularSlot)
    {
        // An id of -1 on either side drops the whole pair: Add(501, 12, -1, 12) adds nothing.
        // Entries during an active request are dropped too, since they would be applied without
        // having been sent.
        if (!Active && goldenId != -1 && regularId != -1)
            Items.Add(new(goldenId, goldenSlot, regularId, regularSlot));
    }

    public ApiObject ToApiObject() =>
        new()
        {
            ["glue"] = Items.ConvertAll(glue => new ApiObject
            {
                ["golden_sticker_id"] = glue.GoldenId,
                ["golden_slot"] = glue.GoldenSlot,
                ["regular_sticker_id"] = glue.RegularId,
                ["regular_slot"] = glue.RegularSlot,
            }),
        };

    public override string ToString() => $"GlueGoldenStickers: {Items.ConvertAll(glue => $"{glue}, ").Join("")}";

    public sealed record Glue(long GoldenId, long GoldenSlot, long RegularId, long RegularSlot)
    {
        public override string ToString() =>
            $"{{Golden: {GoldenId} -> {GoldenSlot} Regular: {RegularId} -> {RegularSlot}}}";
    }
}
