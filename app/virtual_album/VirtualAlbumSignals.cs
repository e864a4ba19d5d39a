using Ostralbum.Models.VirtualAlbum;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

/// <summary>What the book, its pages and the album section tell each other. A scene has one set.</summary>
public sealed class VirtualAlbumSignals
{
    public Signal CloseSignal { get; } = new();

    /// <summary>The left and the right page. On a closed album one of them is missing.</summary>
    public Signal<Page?, Page?> PageFlippedSignal { get; } = new();

    public Signal PageFlipStartSignal { get; } = new();

    /// <summary>
    /// The pages around the open spread are loaded, and their pictures asked for, after a flip or after a leaf that was
    /// lifted fell back.
    /// </summary>
    public Signal PagesAroundLoadedSignal { get; } = new();

    public Signal NextSignal { get; } = new();

    public Signal PreviousSignal { get; } = new();

    /// <summary>The uid of a group.</summary>
    public Signal<string> JumpSignal { get; } = new();

    public Signal<Sticker, Slot> SelectStickerSignal { get; } = new();

    public Signal<Slot> GlueIntoSlotSignal { get; } = new();

    public Signal<Slot> SelectEmptySlotSignal { get; } = new();

    public Signal<Slot> GlueGoldenIntoSlotSignal { get; } = new();
}
