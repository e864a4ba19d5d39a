using Ostralbum.Scenes.Dashboard.Views.Base.StackedStickers;

namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>Stickers that lie together, each with the pile of its further copies at the same index.</summary>
public sealed class StickerRow
{
    public List<StickerView> Stickers { get; } = [];
    public List<StackedStickerView> Piles { get; } = [];
    public int Count => Stickers.Count;

    public void LayoutImmediate(Layouters.ILayouter layouter)
    {
        layouter.LayoutImmediate(Stickers);
        layouter.LayoutImmediate(Piles);
    }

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
