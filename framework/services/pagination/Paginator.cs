using System.Linq;

namespace Orvo.Pagination;

/// <summary>Cuts a list into pages and steps through them.</summary>
public sealed class Paginator<T>
{
    private readonly List<PageInfo<T>> pages = [];
    private readonly PageInfo<T> emptyPage = new([], false, false);
    private int currentPageIndex = -1;

    /// <summary>Announces the current page after every operation, also one that stays on the page.</summary>
    public Signal<PageInfo<T>> PageReadySignal { get; } = new();

    public PageInfo<T> CurrentPage => pages.IsEmpty ? emptyPage : pages[currentPageIndex];

    public int CurrentPageNumber => currentPageIndex + 1;

    public int LastPageNumber => pages.Count;

    public bool HasPreviousPage => currentPageIndex > 0;

    public bool HasNextPage => currentPageIndex < pages.Count - 1;

    /// <param name="startPageNumber">Counted from 1; a number beyond either end means that end.</param>
    public void UpdatePages(List<T> elements, int pageSize, int startPageNumber = -1)
    {
        var chunks = elements.Chunk(pageSize).ToArray();
        pages.Clear();
        chunks.ForEach((items, index) => pages.Add(new PageInfo<T>([.. items], index > 0, index < chunks.Length - 1)));
        goTo(Math.Max(Math.Min(startPageNumber, pages.Count), 1) - 1);
    }

    public void GoToNextPage() => goTo(HasNextPage ? currentPageIndex + 1 : currentPageIndex);

    public void GoToPreviousPage() => goTo(HasPreviousPage ? currentPageIndex - 1 : currentPageIndex);

    public void GoToFirstPage() => goTo(0);

    public void GoToLastPage() => goTo(pages.Count - 1);

    private void goTo(int index)
    {
        currentPageIndex = index;
        PageReadySignal.Dispatch(CurrentPage);
    }
}
