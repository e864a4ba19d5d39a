/*
 * Pages through the distinct stickers of a stack and keeps leftIndex, rightIndex and the three
 * rows of content in step. Init comes first and ends hidden; Show then sorts the stack and fills
 * the centre row, and Hide empties the rows again. A page switch moves both indices, fills a side
 * row with the entering entries, joins it to the page and pushes the surplus out at the other
 * side. A drag lowers an entry's amount at once; then either the drag's end restores it or
 * StickerMoved closes the gap.
 */
using System.Linq;
using Ostralbum.Assets;
using Ostralbum.Behaviours;

namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>
/// Shows a stack page by page, with one entry for all copies of a sticker. Only the page has widgets, so the size of
/// the stack costs nothing while sorting. Entries run against the album's order: the first page shows the last ones.
/// </summary>
public sealed class OpenedStackView : StackStateView
{
    /// <summary>
    /// A canvas of 1920 by 1080 gives 1920 * 2.5 / 1080 = 4.44, so 4 stickers to a page.
    /// </summary>
    private const float StickersPerScreenRatio = 2.5f;

    private OpenedStackMapping ui = null!;
    private Models.Stack stack = null!;
    private LayoutablesContent content = null!;
    private List<StackedSticker> stackedStickers = [];
    private int stickersPerPage;
    /// <summary>
    /// Indices fall from left to right: the sticker at position p of the page has index leftIndex -
    /// p. With 10 entries and 4 to a page, the first page runs from leftIndex 9 to rightIndex 6. An
    /// empty stack gives -1 and 0.
    /// </summary>
    private int leftIndex;
    private int rightIndex;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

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
        content.AddStickerDragActions(onStickerDragStart, onStickerDragEnd);
        content.LayoutSignal.AddListener(renderControls);
        ui.PreviousButton.Clicked += onPreviousButtonClick;
        ui.NextButton.Clicked += onNextButtonClick;
        // Hiding runs OnCleanup, which reads the stack, the rows and the page size, so it must
        // come after they are set.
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
            // The sticker must be off the page before removeStickerFromIndex runs, since that
            // counts positions among the remaining ones.
            page.Stickers.RemoveAt(position);
            page.Piles.RemoveAt(position);
            content.StackedStickersPool.Release(pile);
            removeStickerFromIndex(index);
            return;
        }

        // Copies remain, so a new sticker takes over the same position and index, with the picture
        // that the pile already holds.
        var next = page.Stickers[position] = acquireSticker(index);
        next.PassStickerImage(pile.GetEngineUiStickerImage);
        content.LayoutCenterImmediate();
        pile.ResetStack();
        if (entry.Amount <= 1)
            pile.Hide();
    }

    /// <summary>
    /// Adds to the page without clearing it, so a Hide must come between two calls. The count is 9
    /// - 6 + 1 = 4 for a full first page, and -1 - 0 + 1 = 0 for an empty stack.
    /// </summary>
    protected override void OnShow()
    {
        initCenterIndices();
        fill(page, leftIndex, leftIndex - rightIndex + 1);
    }

    protected override void OnCleanup()
    {
        content.Release(content.Left);
        content.Release(page);
        content.Release(content.Right);
        content.StickerPool.ShrinkToMinimum();

        // While the section comes in, so that the first page shows its pictures and not their placeholders.
        foreach (var entry in sortAndStackStickers().TakeLast(stickersPerPage))
            EngineUIStickerImage.Preload(AssetManager, StickerRepo.Require(entry.StickerID));
    }

    private void initCenterIndices()
    {
        stackedStickers = sortAndStackStickers();
        leftIndex = stackedStickers.Count - 1;
        rightIndex = Math.Max(stackedStickers.Count - stickersPerPage, 0);
    }

    private List<StackedSticker> sortAndStackStickers() =>
        [
            .. stack
                .TopMostFromSorted(stack.Size, StickerRepo)
                .Distinct()
                .Select(id => new StackedSticker(id, stack.Amount(id))),
        ];

    private void renderControls()
    {
        ui.PreviousButton.Interactable = hasPreviousPage;
        ui.NextButton.Interactable = hasNextPage;
        ui.Empty.Active = stackedStickers.IsEmpty;
    }

    private void onPreviousButtonClick()
    {
        switchToPreviousPage();
        content.LayoutAll();
    }

    private void onNextButtonClick()
    {
        switchToNextPage();
        content.LayoutAll();
    }

    private void switchToPreviousPage()
    {
        if (!hasPreviousPage)
            return;

        var distance = moveCenterIndices(stickersPerPage);
        enterFromLeft(distance);
        // The right row may still hold what an earlier switch pushed out. After 2 entries have
        // joined a page of 4, positions 4 and 5 move there.
        content.Release(content.Right);
        page.MoveTo(content.Right, 0, page.Count - distance, distance);
    }

    private void switchToNextPage()
    {
        if (!hasNextPage)
            return;

        var distance = -moveCenterIndices(-stickersPerPage);
        enterFromRight(distance);
        content.Release(content.Left);
        page.MoveTo(content.Left, 0, 0, distance);
    }

    // The page keeps its size for as long as there are entries on either side of it.
    private void removeStickerFromIndex(int index)
    {
        // Read before the entry goes, because entriesBeforePage depends on the length of the list.
        var hadPreviousPage = hasPreviousPage;
        // Stickers left of the gap have higher indices, which drop by one with the removal. With
        // leftIndex 5 and index 4, just the first sticker changes, from 5 to 4.
        foreach (var sticker in page.Stickers.Take(leftIndex - index))
            sticker.Index--;
        stackedStickers.RemoveAt(index);

        // A following entry fills the gap if there is one: the range 5 to 2 becomes 4 to 1.
        // Otherwise one comes in from the left under unchanged indices, as the removal has shifted
        // it down to leftIndex. With neither, the page shrinks.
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

    /// <returns>How far the page has moved: it stops at either end of the stack.</returns>
    private int moveCenterIndices(int offset)
    {
        // With rightIndex 2, an offset of -4 is cut to -2, so the last page overlaps the one
        // before it and stays full.
        var distance = offset > 0 ? Math.Min(offset, entriesBeforePage) : Math.Max(offset, -rightIndex);
        leftIndex += distance;
        rightIndex += distance;
        return distance;
    }

    private void enterFromLeft(int count)
    {
        content.Release(content.Left);
        fill(content.Left, leftIndex, count);
        content.LayoutLeftImmediate();
        content.Left.MoveTo(page, 0, 0, count);
    }

    private void enterFromRight(int count)
    {
        content.Release(content.Right);
        // Starts at the highest entering index: with rightIndex now 0 and a count of 2, entries 1
        // and 0 come in.
        fill(content.Right, rightIndex + count - 1, count);
        content.LayoutRightImmediate();
        content.Right.MoveTo(page, page.Count, 0, count);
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

            // A picture at hand shows in the frame in which the sticker comes, not after one with the placeholder.
            sticker.GetEngineUIStickerImage.LoadNow();
            pile.GetEngineUiStickerImage.LoadNow();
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
        // After a drop on a zone the amount stays lowered, which StickerMoved relies on.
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
