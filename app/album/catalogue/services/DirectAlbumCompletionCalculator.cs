/*
 * Compares a number of stickers with the size of the whole catalogue.
 */
namespace Ostralbum.Services;

/// <summary>Measures against every sticker of the catalogue.</summary>
public sealed class DirectAlbumCompletionCalculator : IAlbumCompletionCalculator
{
    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    public int Total => StickerRepo.All().Count;

    public bool Completed(int amount) => amount >= Total;

    /// <summary>
    /// Rounding alone would reach the ends too early: of 670 stickers, 1 rounds to 0 but gives 1,
    /// and 669 rounds to 100 but gives 99.
    /// </summary>
    public int Relative(int amount) =>
        (int)MathF.Round((float)amount / Total * 100) switch
        {
            <= 0 when amount > 0 => 1,
            >= 100 when amount < Total => 99,
            var percent => percent,
        };
}
