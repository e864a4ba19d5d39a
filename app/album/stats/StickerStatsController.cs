/*
 * Sends a request for one sticker and announces the answer through a signal. Request and answer
 * are joined only by the message name, so listeners must keep track of what they asked for.
 */
namespace Ostralbum.Controllers;

/// <summary>Asks the game server for statistics. A refusal reads as empty ones.</summary>
public sealed class StickerStatsController : IStickerStatsController
{
    private readonly StickerStatsMapper mapper = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    public Signal<StickerStats> StatsLoadedSignal { get; } = new();

    /// <summary>
    /// Waits for injection, since Api is not yet set in the constructor.
    /// </summary>
    [PostConstruct]
    public void Init() =>
        Api.Dispatcher.AddSubscriber(
            Message.Stickers.Stats,
            response => StatsLoadedSignal.Dispatch(mapper.Read(response.Data))
        );

    public void GetStickerStats(long stickerId) =>
        Api.Send(Message.Stickers.Stats, new ApiObject { ["sticker_id"] = stickerId });
}
