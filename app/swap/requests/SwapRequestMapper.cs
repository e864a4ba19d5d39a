/*
 * Converts requests to and from the dictionaries that the API carries, with a nested mapper for
 * each side. Both sides have the same form, a list of stickers, a list of groups and one boolean
 * under a key of its own, so they share the static helpers. Reading rebuilds the rules through the
 * constructors of Offer and Demand.
 */
using System.Linq;
using Ostralbum.Swap.Models;
using Ostralbum.Swap.Models.SwapRequests;

namespace Ostralbum.Swap.Mapper;

/// <summary>Reads and writes a swap request. One that is written without an id is created by the server.</summary>
public sealed class SwapRequestMapper : IDataMapper<SwapRequest>
{
    private readonly OfferMapper offerMapper = new();
    private readonly DemandMapper demandMapper = new();

    /// <summary>
    /// Empty sides are passed as fallbacks because offer and demand are not nullable.
    /// </summary>
    public SwapRequest Read(Dictionary<string, object?>? data) =>
        new()
        {
            id = Reader.String(data, "id"),
            only_team = Reader.Bool(data, "only_team"),
            offer = Reader.Nested(data, "offer", offerMapper, new Offer()),
            demand = Reader.Nested(data, "demand", demandMapper, new Demand()),
        };

    public Dictionary<string, object?> Write(SwapRequest model) =>
        new()
        {
            ["id"] = model.id,
            ["only_team"] = model.only_team,
            ["offer"] = offerMapper.Write(model.offer),
            ["demand"] = demandMapper.Write(model.demand),
        };

    private static List<long> stickers(Dictionary<string, object?>? data) => Reader.Lists.Long(data, "stickers", []);

    /// <summary>
    /// OfType drops null entries, as a group rule is made from a uid that is not null.
    /// </summary>
    private static List<string> groups(Dictionary<string, object?>? data) =>
        [.. Reader.Lists.String(data, "groups", []).OfType<string>()];

    /// <summary>
    /// The order between kinds is lost: group A added before sticker 7 is read back as sticker 7,
    /// then group A, because Bid's constructor adds stickers first.
    /// </summary>
    private static Dictionary<string, object?> write(Bid bid, string flagKey, bool flag) =>
        new()
        {
            ["stickers"] = bid.StickerIds,
            ["groups"] = bid.GroupUids,
            [flagKey] = flag,
        };

    public sealed class OfferMapper : IDataMapper<Offer>
    {
        public Offer Read(Dictionary<string, object?>? data) =>
            new(stickers(data), groups(data), Reader.Bool(data, "full_stack"));

        public Dictionary<string, object?> Write(Offer model) => write(model, "full_stack", model.FullStack());
    }

    public sealed class DemandMapper : IDataMapper<Demand>
    {
        public Demand Read(Dictionary<string, object?>? data) =>
            new(stickers(data), groups(data), Reader.Bool(data, "allow_duplicates"));

        public Dictionary<string, object?> Write(Demand model) =>
            write(model, "allow_duplicates", model.AllowDuplicates);
    }
}
