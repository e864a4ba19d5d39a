using System.Linq;
using Orvo.I18n.Behaviours;
using Ostralbum.Models.VirtualAlbum;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>
/// Keeps the views of the pages around the open spread, and moves them between the book's holders. A view, once built,
/// stays until the album is left, put away out of sight when the spread moves on, so that a turn builds none.
/// </summary>
public sealed class PageManager
{
    /// <summary>The name of the node where the views wait that the spread has left behind.</summary>
    public const string PutAwayName = "Pages put away";

    private const int CoverPageIndex = 0;
    private const int DiffFromCurrentToFirstHiddenPage = 3;
    private const int PreloadedPagesNeeded = 6;
    private const string AddedSuffix = "(added)";
    private const string PassedSuffix = "(passed)";
    private const string LoadedSuffix = " - Loaded " + AddedSuffix;
    private const string PreloadedSuffix = " - Preloaded " + AddedSuffix;

    private readonly Dictionary<int, LoadedPage> loaded = [];
    private readonly Dictionary<PageHolderMapping, LoadedPage> pagesInHolders = [];
    private readonly Dictionary<int, LoadedPage> putAway = [];

    // Kept for painting pages ahead, which comes with every turn.
    private readonly List<AbstractLocalize> texts = [];
    private readonly Node holder;
    private readonly Node store = new(PutAwayName) { Active = false };
    private readonly DecorPools decorPools;
    private readonly Node topHolder;
    private List<Page> pages = [AlbumWithPagesFactory.BuildCover()];

    /// <param name="holder">Where the views wait that are in no page holder.</param>
    /// <param name="coverHolder">Gets the cover, so that the book can be shown before it has pages.</param>
    public PageManager(Node holder, DecorPools decorPools, PageHolderMapping coverHolder, Node topHolder)
    {
        this.holder = holder;
        this.decorPools = decorPools;
        this.topHolder = topHolder;
        store.SetParent(holder, keepWorldPose: false);
        Textures.KeepNoPixelsBelow(store);
        AddPage(coverHolder, true, CoverPageIndex, false);
    }

    /// <summary>Takes the album's pages, and reads their art on other threads, so that no turn reads a file.</summary>
    public void Prepare(List<Page> albumPages)
    {
        destroyPutAway();
        pages = albumPages;
        foreach (var page in albumPages)
        {
            if (PageDesign.ArtOf(page.PrefabName) is { } art)
                Sprite.LoadAsync(art);
        }
    }

    /// <summary>Makes a holder show a page, or nothing when <paramref name="addPage"/> is false.</summary>
    public void AddPage(PageHolderMapping target, bool addPage, int pageIndex, bool shouldActivateSlots)
    {
        if (pagesInHolders.Get(target) is { } shown && shown.PageIndex == pageIndex)
        {
            shown.View.ActivateSlots(shouldActivateSlots);
            return;
        }

        ClearPage(target);
        if (!addPage)
            return;
        var page = loaded.Get(pageIndex) ?? load(pageIndex, LoadedSuffix);
        page.View.Go.Active = true;
        put(page, target, shouldActivateSlots);
        page.View.PreparePictures();
    }

    public void PassPage(PageHolderMapping source, PageHolderMapping target)
    {
        ClearPage(target);
        var page = pagesInHolders[source];
        pagesInHolders.Remove(source);
        put(page, target, activateSlots: true);
        page.View.Go.Name = page.View.Go.Name.Replace(AddedSuffix, PassedSuffix);
    }

    public void ClearPage(PageHolderMapping target)
    {
        if (pagesInHolders.Remove(target, out var page))
            park(page.View);
    }

    public bool PageIsInHolder(PageHolderMapping target) => pagesInHolders.Has(target);

    public void ActivatePageSlotsInHolder(PageHolderMapping target) =>
        pagesInHolders.Get(target)?.View.ActivateSlots(true);

    /// <summary>The view of this very page, if a holder shows it.</summary>
    public IPageView? GetViewForPage(Page? page) =>
        pagesInHolders.Values.LastOrDefault(shown => ReferenceEquals(shown.Page, page))?.View;

    /// <summary>Drops the neighbouring spreads that a flip between two right-hand pages leaves behind or skips.</summary>
    public void DeleteNonVisiblePages(int currentPageIndex, int nextPageIndex)
    {
        var distance = nextPageIndex - currentPageIndex;
        var isFar = Math.Abs(distance) >= PreloadedPagesNeeded;
        if (distance > 0 || isFar)
            dropWhere(index => currentPageIndex - index is 2 or 3);
        if (distance < 0 || isFar)
            dropWhere(index => index - currentPageIndex is 1 or 2);
    }

    /// <summary>
    /// Leaves exactly the spread with this right-hand page and its two neighbours loaded. The pages beyond are dropped
    /// at once; the missing ones are loaded one at each step through what this gives, and their pictures prepared.
    /// </summary>
    public Generic.IEnumerable<int> PreloadSurroundingPages(int page)
    {
        var (first, end) = surrounding(page);
        dropWhere(index => index < first || index >= end);
        return loadMissing(first, end);
    }

    /// <summary>
    /// Loads the missing pages of the spread with this right-hand page and its two neighbours as
    /// <see cref="PreloadSurroundingPages"/> does, but drops none, for a turn towards it that has yet to end.
    /// </summary>
    public Generic.IEnumerable<int> LoadSurroundingPages(int page)
    {
        var (first, end) = surrounding(page);
        return loadMissing(first, end);
    }

    /// <summary>Gets the pictures of all loaded pages ready, so that no turn has to wait for one.</summary>
    public void PreparePictures() => loaded.ForEach((_, page) => page.View.PreparePictures());

    /// <summary>
    /// Has the put-away page painted as a leaf shows it, in frames that have nothing else to do, so that the drag that
    /// brings it into view need not; lined up with the pixels of the holder where it comes to rest, so that landing
    /// there need not either.
    /// </summary>
    public void PaintAhead(int index, PageHolderMapping restsIn)
    {
        if (loaded.Get(index) is not { } page || pagesInHolders.ContainsValue(page))
            return;
        page.View.ActivateSlots(true);
        page.View.Go.GetAllInChildren(texts, includeInactive: true);
        texts.ForEach(text => text.FillNow());
        texts.Clear();
        page.View.Go.Get<Flattened>()?.PaintAhead(restsAt: restsIn.Holder);
    }

    /// <summary>
    /// Builds the view of every page that has none, one at each step through what this gives, and puts it away, so that
    /// no turn allocates one.
    /// </summary>
    public Generic.IEnumerable<int> BuildViews()
    {
        for (var index = CoverPageIndex + 1; index < pages.Count; index++)
        {
            if (!loaded.Has(index) && !putAway.Has(index))
            {
                putAwayView(build(index, PreloadedSuffix));
                yield return index;
            }
        }
    }

    public void RemoveAllPagesAfterCover()
    {
        dropWhere(index => index > CoverPageIndex);
        destroyPutAway();
    }

    // The indices of the pages from the first one loaded to just past the last.
    private static (int First, int End) surrounding(int page) =>
        (page - DiffFromCurrentToFirstHiddenPage, page - DiffFromCurrentToFirstHiddenPage + PreloadedPagesNeeded);

    private static IPageView? addView(Node node, PageViewKind kind) =>
        kind switch
        {
            PageViewKind.PageView => node.Add<PageView>(),
            PageViewKind.TeamTavrinPageView => node.Add<TeamTavrinPageView>(),
            PageViewKind.TrophyTourLinkPageView => node.Add<TrophyTourLinkPageView>(),
            PageViewKind.AchievementPageView => node.Add<AchievementPageView>(),
            _ => null,
        };

    private Generic.IEnumerable<int> loadMissing(int first, int end)
    {
        for (var index = first; index < end; index++)
        {
            if (pages.HasItemAt(index) && !loaded.Has(index))
            {
                park(load(index, PreloadedSuffix).View);
                yield return index;
            }
        }
        PreparePictures();
    }

    private LoadedPage load(int index, string suffix)
    {
        if (putAway.Remove(index, out var kept))
            ViewHelper.MakeChild(holder, kept.View.Go);
        return loaded[index] = kept ?? build(index, suffix);
    }

    private LoadedPage build(int index, string suffix)
    {
        var page = pages[index];
        var node = PageLoader.LoadPrefabIntoHolder(holder, page.PrefabName);
        if (addView(node, page.ViewClass) is { } view)
        {
            view.Init(page, decorPools, topHolder);
            node.Name = $"{node.Name}({index}){suffix}";
        }
        else
        {
            view = new EmptyPage(node);
        }
        node.With(AlbumLayout.GutterOf(index));
        return new LoadedPage(view, index, page);
    }

    private void put(LoadedPage page, PageHolderMapping target, bool activateSlots)
    {
        page.View.ActivateSlots(activateSlots);
        ViewHelper.MakeChild(target.Holder, page.View.Go);
        pagesInHolders[target] = page;
    }

    private void park(IPageView view)
    {
        view.Go.Active = false;
        view.ActivateSlots(false);
        ViewHelper.MakeChild(holder, view.Go);
    }

    private void dropWhere(Func<int, bool> isDropped)
    {
        foreach (var pageHolder in pagesInHolders.FindAll((_, page) => isDropped(page.PageIndex)).Keys)
            pagesInHolders.Remove(pageHolder);
        foreach (var (index, page) in loaded.FindAll((index, _) => isDropped(index)))
        {
            loaded.Remove(index);
            putAwayView(page);
        }
    }

    // Out of sight its pictures keep no pixels, which the next clean-up frees, as it would those of a destroyed view;
    // nor does the picture of the whole page, which a view painted ahead for a turn that did not come still holds.
    private void putAwayView(LoadedPage page)
    {
        park(page.View);
        page.View.Go.Get<Flattened>()?.Forget();
        ViewHelper.MakeChild(store, page.View.Go);
        putAway[page.PageIndex] = page;
    }

    private void destroyPutAway()
    {
        foreach (var page in putAway.Values)
            page.View.Go.Destroy();
        putAway.Clear();
    }
}
