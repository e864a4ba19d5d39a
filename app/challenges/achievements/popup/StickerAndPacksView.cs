namespace Orvo.Notifications.Layout;

/// <summary>Lays out stickers and packs at the same time. Each of the two reports when it is ready.</summary>
public sealed class StickerAndPacksView : View
{
    private StickersView stickers = null!;
    private PacksView packs = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        var ui = Require<StickersAndPacksMapping>();
        stickers = ui.Stickers.AddView<StickersView>();
        packs = ui.Packs.AddView<PacksView>();
    }

    public void Init(List<long> ids, long amount, Action onAnimationReady)
    {
        stickers.Init(ids, gotOnlyStickers: false, onAnimationReady);
        packs.Init(amount, gotOnlyPacks: false, onAnimationReady);
    }
}
