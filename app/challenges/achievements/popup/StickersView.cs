/*
 * Looks up each sticker id, builds a view for those found and leaves their movement to
 * RewardView.Present.
 */
using System.Linq;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Orvo.Notifications.Layout;

/// <summary>Lays out the stickers that came with an achievement, as far as the catalogue knows them.</summary>
public sealed class StickersView : RewardView
{
    private readonly SimpleStickerFactory stickerFactory = new();

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public IGoldenStickerService GoldenService { get; set; } = null!;

    public void Init(List<long> ids, bool gotOnlyStickers, Action onAnimationReady)
    {
        var ui = Require<StickersMapping>();
        // The ids decide the layout, not the stickers found. OfType drops the nulls, so two ids of
        // which one is unknown give one sticker in the multiple layout.
        Present(
            ids.Count == 1 && gotOnlyStickers ? ui.SingleSticker : null,
            ui.MultipleStickers,
            holder => [.. ids.Select(StickerRepo.Get).OfType<Sticker>().Select(sticker => build(sticker, holder))],
            onAnimationReady
        );
    }

    /// <summary>
    /// The sticker starts at the holder's position, is not marked as new and gets no share signal.
    /// </summary>
    private ILayoutable build(Sticker sticker, Node holder) =>
        stickerFactory.BuildView(
            new DirectStickerInfo(sticker, holder.Position, isNew: false, shareSignal: null),
            holder,
            GoldenService
        );
}
