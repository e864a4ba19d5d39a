namespace Ostralbum.Controllers;

/// <summary>Fetches the statistics of stickers. An answer does not say which sticker it is about.</summary>
public interface IStickerStatsController
{
    Signal<StickerStats> StatsLoadedSignal { get; }

    void GetStickerStats(long stickerId);
}
