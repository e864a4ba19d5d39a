namespace Orvo.Notifications.Layout;

/// <summary>The room for stickers and packs side by side.</summary>
public sealed class StickersAndPacksMapping : ViewMapping
{
    public StickersMapping Stickers = null!;
    public PacksMapping Packs = null!;
}
