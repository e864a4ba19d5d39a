/*
 * Checks how a list is cut into pages, and that each move announces the page it ends on.
 */
using Orvo.Pagination;

namespace Orvo.Tests.Services;

public sealed class PaginatorTests
{
    private readonly Paginator<int> paginator = new();

    [Fact]
    public void EveryStepAnnouncesItsPageAndTheEndsHold()
    {
        var pages = new List<string>();
        // Each page is written as its items, with "<" if there is a page before it and ">" if
        // there is one after. "<34>" is thus a middle page.
        paginator.PageReadySignal.AddListener(page =>
            pages.Add($"{(page.HasPrevious ? "<" : "")}{page.Items.Join("")}{(page.HasNext ? ">" : "")}")
        );

        paginator.UpdatePages([1, 2, 3, 4, 5], 2);
        // Going back from the first page, like going on from the last, announces the same page
        // again.
        paginator.GoToPreviousPage();
        paginator.GoToNextPage();
        paginator.GoToLastPage();
        paginator.GoToNextPage();

        Assert.Equal("12> 12> <34> <5 <5", pages.Join(" "));
    }

    /// <summary>
    /// Ten items in pages of 4 make three pages, so 7 becomes 3, with 2 items left, and 0 becomes
    /// 1. No items still give page 1, which is empty.
    /// </summary>
    [Theory]
    [InlineData(10, 7, 3, 2)]
    [InlineData(10, 2, 2, 4)]
    [InlineData(10, 0, 1, 4)]
    [InlineData(0, 5, 1, 0)]
    public void TheStartPageIsKeptWithinThePages(int count, int start, int number, int items)
    {
        paginator.UpdatePages([.. new int[count]], 4, start);

        Assert.Equal((number, items), (paginator.CurrentPageNumber, paginator.CurrentPage.Items.Count));
    }
}
