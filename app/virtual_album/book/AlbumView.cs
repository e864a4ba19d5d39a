/*
 * Holds the state that drags, flips and transitions share, and wires up the helpers they work
 * with. setUp runs first and leaves the album hidden; Prepare then supplies the pages and closes
 * the book on its cover. From there currentPageBIndex alone tells which spread is open: a turn
 * reads it to choose the pages to show, and afterFlip moves it by two once the leaf has landed.
 */
using Orvo.EngineExtensions;
using Ostralbum.Models.VirtualAlbum;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.AutoFlip;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.CornerShow;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.HotSpots;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

/// <summary>The book whose pages curl. A scene has one, which its screens open, leaf through and close.</summary>
public sealed partial class AlbumView : View
{
    private AlbumMapping ui = null!;
    private AlbumDimensions dimensions = null!;
    private PageCalculationsHelper pageCalculations = null!;
    private PivotHelper pivots = null!;
    private EdgeHelper edges = null!;
    private ShadowsManager shadows = null!;
    private PageManager pageManager = null!;
    private AutoFlipFactory autoflip = null!;
    private CornerShowManager cornerShow = null!;
    private List<Page> pages = [];

    // The index of the right-hand page: 0 when closed on the cover, the number of pages when closed on the back.
    private int currentPageBIndex;

    [Inject]
    public VirtualAlbumSignals Signals { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    /// <summary>
    /// Null on the cover, where the index is -1. With 10 pages and the book closed on its back,
    /// this is pages[9] and GetCurrentPageB is null.
    /// </summary>
    public Page? GetCurrentPageA => pageAt(currentPageBIndex - 1);

    public Page? GetCurrentPageB => pageAt(currentPageBIndex);

    private int totalPages => pages.Count;

    private PageHoldersMapping holders => ui.PageHolders;

    /// <summary>
    /// Redraws nothing: the holders keep their pages until the next flip or Prepare fills them.
    /// </summary>
    public void SetCurrentPageBIndex(int index) => currentPageBIndex = index;

    /// <summary>Lets the two open pages report what they show.</summary>
    public void CollectPageContent()
    {
        pageManager.GetViewForPage(GetCurrentPageA)?.CollectPageContent();
        pageManager.GetViewForPage(GetCurrentPageB)?.CollectPageContent();
    }

    [PostConstruct]
    private void setUp()
    {
        ui = Require<AlbumMapping>();
        // At rest the open spread lies in LeftNext and RightNext, which updateNextPages fills.
        holders.Left.Self.Go.Active = holders.Right.Self.Go.Active = false;
        dimensions = new AlbumDimensions(ui.AlbumPanel);
        pageCalculations = new PageCalculationsHelper(dimensions);
        pivots = new PivotHelper(dimensions);
        edges = new EdgeHelper(dimensions);
        // Must be read before ActivateWithTweenTransformValues moves the tweener, as Prepare and
        // the opening flight return it to this pose.
        inTransformValues = new TransformValues(ui.Tweener);

        var (width, height) = (dimensions.PageWidth, dimensions.PageHeight);
        // A page of 300 by 400 gives a clip of 300 by 1200 and a turn holder of 1000 by 1200.
        ui.NextPageClip.Size = new Vector2(width, 3 * height);
        holders.TurnPageHolder.RectTr.Size = new Vector2(2 * width + height, 3 * height);

        ui.HotSpots.AddView<HotSpotsView>().Init(this);
        autoflip = new AutoFlipFactory(ui.AutoFlip, this, dimensions);
        var decorPools = new DecorPools(ui.DecorPools);
        // Comes before the shadows and the corner show, which both take it.
        pageManager = new PageManager(holders.PreloadedPages, decorPools, holders.RightNext, ui.TopHolder);
        shadows = new ShadowsManager(ui.Shadows, dimensions, pageManager, pivots, holders);
        cornerShow = new CornerShowManager(ui.cornerShow, this, pageManager, edges, holders);
        // Leaves the node inactive, so the first Prepare activates it.
        Deactivate();
    }

    private Page? pageAt(int index) => pages.HasItemAt(index) ? pages[index] : null;
}
