using System.Linq;

namespace Ostralbum.Services;

/// <summary>Look-ups that never give null.</summary>
public static class StickerRepositoryExtensions
{
    public static Sticker Require(this IStickerRepository catalogue, long id) =>
        catalogue.Get(id) ?? throw new ArgumentException($"The catalogue has no sticker {id}.");

    /// <summary>The stickers in the order of their ids, without those that the catalogue lacks.</summary>
    public static List<Sticker> GetKnown(this IStickerRepository catalogue, List<long> ids) =>
        [.. ids.Select(catalogue.Get).OfType<Sticker>()];
}
