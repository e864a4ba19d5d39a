namespace Orvo.Notifications.Layout;

/// <summary>Lays out stickers and packs at the same time. Each of the two reports when it is ready.</summary>
public sealed class StickerAndPacksView : View
{
    public void Init(List<long> ids, long packs, Action onAnimationReady)
    {
        var ui = Require<StickersAndPacksMapping>();
        ui.Stickers.AddView<StickersView>().Init(ids, gotOnlyStickers: false, onAnimationReady);
        ui.Packs.AddView<PacksView>().Init(packs, gotOnlyPacks: false, onAnimationReady);
    }
}
