using Ostralbum.Scenes.Dashboard.Views.Base.StackedStickers;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>Stickers that one layouter places, each with the pile of its further copies at the same index.</summary>
public sealed class StickerRow(ILayouter layouter)
{
    public List<StickerView> Stickers { get; } = [];

    public List<StackedStickerView> Piles { get; } = [];

    public int Count => Stickers.Count;

    public void LayoutImmediate(ILayouter? other = null)
    {
        (other ?? layouter).LayoutImmediate(Stickers);
        (other ?? layouter).LayoutImmediate(Piles);
    }

    public IQueueable BuildLayout() =>
        Q.Parallel(
            layouter.BuildRun(Stickers, Ease.OutCubic).BuildQueue(),
            layouter.BuildRun(Piles, Ease.OutCubic).BuildQueue()
        );

    public void SetInteractability(bool interactable) =>
        Stickers.ForEach(sticker => sticker.SetInteractability(interactable));

    public StackedStickerView PileOf(StickerView sticker) => Piles[Stickers.IndexOf(sticker)];

    /// <summary>Hands a run of stickers and their piles over to another row.</summary>
    public void MoveTo(StickerRow target, int targetIndex, int index, int count)
    {
        target.Stickers.InsertRange(targetIndex, Stickers.GetRange(index, count));
        target.Piles.InsertRange(targetIndex, Piles.GetRange(index, count));
        Stickers.RemoveRange(index, count);
        Piles.RemoveRange(index, count);
    }
}
