/*
 * Dispatches a new, unfilled StickerStats within the request itself, whatever the id, so listeners
 * must be registered beforehand.
 */
namespace Ostralbum.OfflineMode.Mocks.Controllers;

/// <summary>Answers at once, with no statistics.</summary>
public sealed class OfflineStickerStatsController : IStickerStatsController
{
    public Signal<StickerStats> StatsLoadedSignal { get; } = new();

    public void GetStickerStats(long stickerId) => StatsLoadedSignal.Dispatch(new());
}
