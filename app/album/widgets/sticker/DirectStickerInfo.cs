/*
 * Keeps the four given values in settable properties, so they can change later, but setting one
 * here does not redraw a widget.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Base;

/// <inheritdoc cref="IStickerInfo"/>
public sealed class DirectStickerInfo(Sticker? sticker, Vector3 position, bool isNew, Signal<Sticker>? shareSignal)
    : IStickerInfo
{
    public Sticker? Sticker { get; set; } = sticker;

    public bool IsNew { get; set; } = isNew;

    public Signal<Sticker>? ShareSignal { get; set; } = shareSignal;

    public Vector3 Position { get; set; } = position;
}
