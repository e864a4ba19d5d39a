namespace Orvo.Notifications.Layout;

/// <summary>The room for a reward of stickers.</summary>
public sealed class StickersMapping : ViewMapping
{
    public SingleLayoutMapping? SingleSticker;
    public MultipleLayoutMapping MultipleStickers = null!;
}
