namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>What the single sticker's popup tells its mediator.</summary>
public sealed class SingleStickerSignals
{
    public Signal CloseSignal { get; } = new();

    public Signal<Sticker?> ShareSignal { get; } = new();

    /// <summary>An address to open in the browser.</summary>
    public Signal<string?> OpenPageSignal { get; } = new();
}
