using System.Linq;

namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>
/// Shows a stack page by page, with one entry for all copies of a sticker. Only the page has widgets, so the size of
/// the stack costs nothing while sorting. Entries run against the album's order: the first page shows the last ones.
/// </summary>
public sealed class OpenedStackView : StackStateView
{
    private const float StickersPerScreenRatio = 2.5f;

    private OpenedStackMapping ui = null!;
    private Models.Stack stack = null!;
    private LayoutablesContent content = null!;
    private List<StackedSticker> stackedStickers = [];
    private int stickersPerPage;
    private int leftIndex;
    private int rightIndex;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    private StickerRow page => content.Center;

    private int entriesBeforePage => stackedStickers.Count - 1 - leftIndex;

    private bool hasPreviousPage => entriesBeforePage > 0;

    private bool hasNextPage => rightIndex > 0;

    public void Init(Models.Stack openedStack, LayoutablesContent layoutablesContent)
    {
        ui = Node.Require<OpenedStackMapping>();
        stickersPerPage = (int)MathF.Round(Screen.CanvasSize.X * StickersPerScreenRatio / Screen.CanvasSize.Y);
        stack = openedStack;
        content = layoutablesContent;
        content.DragStartSignal.AddListener(onStickerDragStart);
        content.DragEndSignal.AddListener(onStickerDragEnd);
        content.LayoutSignal.AddListener(renderControls);
        ui.PreviousButton.Clicked += () => turnPage(switchToPreviousPage);
        ui.NextButton.Clicked += () => turnPage(switchToNextPage);
        Hide();
    }

    /// <summary>Fills the gap that a sticker has left. Its amount was lowered when the drag began.</summary>
    public void StickerMoved(StickerView movedStickerView)
    {
        var index = movedStickerView.Index;
        var entry = stackedStickers[index];
        var position = page.Stickers.IndexOf(movedStickerView);
        var pile = page.Piles[position];
        if (entry.Amount <= 0)
        {
            page.Stickers.RemoveAt(position);
            page.Piles.RemoveAt(position);
            content.StackedStickersPool.Release(pile);
            removeStickerFromIndex(index);
            return;
        }

        var next = page.Stickers[position] = acquireSticker(index);
        next.PassStickerImage(pile.GetEngineUiStickerImage);
        page.LayoutImmediate();
        pile.ResetStack();
        if (entry.Amount <= 1)
            pile.Hide();
    }

    protected override void OnShow()
    {
        var copies = stack.TopMostFromSorted(stack.Size, StickerRepo);
        stackedStickers = [.. copies.Distinct().Select(id => new StackedSticker(id, stack.Amount(id)))];
        leftIndex = stackedStickers.Count - 1;
        rightIndex = Math.Max(stackedStickers.Count - stickersPerPage, 0);
        fill(page, leftIndex, leftIndex - rightIndex + 1);
    }

    protected override void OnCleanup()
    {
        content.Release(content.Left);
        content.Release(page);
        content.Release(content.Right);
        content.StickerPool.ShrinkToMinimum();
    }

    private void renderControls()
    {
        ui.PreviousButton.Interactable = hasPreviousPage;
        ui.NextButton.Interactable = hasNextPage;
        ui.Empty.Active = stackedStickers.IsEmpty;
    }

    private void turnPage(Action switchPage)
    {
        switchPage();
        content.LayoutAll();
    }

    private void switchToPreviousPage()
    {
        if (!hasPreviousPage)
            return;

        var distance = Math.Min(stickersPerPage, entriesBeforePage);
        moveCenterIndices(distance);
        enterFromLeft(distance);
        content.Release(content.Right);
        page.MoveTo(content.Right, 0, page.Count - distance, distance);
    }

    private void switchToNextPage()
    {
        if (!hasNextPage)
            return;

        var distance = Math.Min(stickersPerPage, rightIndex);
        moveCenterIndices(-distance);
        enterFromRight(distance);
        content.Release(content.Left);
        page.MoveTo(content.Left, 0, 0, distance);
    }

    // The page keeps its size for as long as there are entries on either side of it.
    private void removeStickerFromIndex(int index)
    {
        var hadPreviousPage = hasPreviousPage;
        foreach (var sticker in page.Stickers.Take(leftIndex - index))
            sticker.Index--;
        stackedStickers.RemoveAt(index);

        if (hasNextPage)
        {
            moveCenterIndices(-1);
            enterFromRight(1);
        }
        else if (hadPreviousPage)
            enterFromLeft(1);
        else
            leftIndex--;
    }

    private void moveCenterIndices(int offset)
    {
        leftIndex += offset;
        rightIndex += offset;
    }

    private void enterFromLeft(int count) => enter(content.Left, leftIndex, count, pagePosition: 0);

    private void enterFromRight(int count) => enter(content.Right, rightIndex + count - 1, count, page.Count);

    private void enter(StickerRow side, int firstIndex, int count, int pagePosition)
    {
        content.Release(side);
        fill(side, firstIndex, count);
        side.LayoutImmediate();
        side.MoveTo(page, pagePosition, 0, count);
    }

    private void fill(StickerRow row, int firstIndex, int count)
    {
        for (var index = firstIndex; index > firstIndex - count; index--)
        {
            var sticker = acquireSticker(index);
            sticker.Me.MoveToBack();
            row.Stickers.Add(sticker);

            var pile = content.StackedStickersPool.Acquire();
            pile.Me.MoveToBack();
            pile.Init(sticker.Sticker, stackedStickers[index].Amount);
            row.Piles.Add(pile);
        }
    }

    private StickerView acquireSticker(int index) =>
        content.AcquireSticker(StickerRepo.Require(stackedStickers[index].StickerID), index, content.OpenedHolder);

    private void onStickerDragStart(StickerView sticker)
    {
        var amount = stackedStickers[sticker.Index].DecreaseAmount();
        var pile = page.PileOf(sticker);
        pile.Render(amount);
        pile.AnimateShowBottomSticker(amount);
    }

    private void onStickerDragEnd(StickerView sticker)
    {
        if (sticker.DropZone is not null)
            return;

        var pile = page.PileOf(sticker);
        pile.Render(stackedStickers[sticker.Index].IncreaseAmount());
        pile.AnimateHideBottomSticker();
    }

    private sealed class StackedSticker(long stickerId, int amount)
    {
        public long StickerID => stickerId;

        public int Amount { get; private set; } = amount;

        public int IncreaseAmount() => ++Amount;

        public int DecreaseAmount() => --Amount;
    }
}
