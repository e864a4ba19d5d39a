using Ostralbum.Achievements.Controllers;
using Ostralbum.Assets;
using Ostralbum.Behaviours;
using Ostralbum.Challenges.Controllers;
using Ostralbum.Models.GroupSelector;
using Ostralbum.Models.VirtualAlbum;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum;

/// <summary>Keeps the selector, the arrows and the challenge marks in step with the open spread, and saves what is glued.</summary>
public sealed class VirtualAlbumMediator : SectionMediator
{
    private AlbumWithPages albumWithPages = null!;
    private GroupSelectorPayload groupSelectorPayload = null!;
    private StickerListWithGoldenCalculator groupSelectorCalculator = null!;
    private Bookmark? currentBookmark;
    private Page? currentPageA;
    private Page? currentPageB;
    private Action? customAfterFlush;
    private bool isSaving;

    [Inject]
    public IAchievementController AchievementController { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    [Inject]
    public IGameConfigController ConfigController { get; set; } = null!;

    [Inject]
    public IMemoryManager MemoryManager { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public IPageContentHelper PageContentHelper { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    [Inject]
    public IVirtualAlbumChallengeController VirtualAlbumChallengeController { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public IVirtualAlbumController VirtualAlbumController { get; set; } = null!;

    [Inject]
    public VirtualAlbumSignals Signals { get; set; } = null!;

    [Inject]
    public VirtualAlbumView View { get; set; } = null!;

    protected override ISectionView SectionView => View;

    private PageList pages => albumWithPages.Pages;

    private Bookmarks bookmarks => albumWithPages.Bookmarks;

    protected override void Init(object? invoked)
    {
        var payload = invoked as VirtualAlbumPayload ?? new VirtualAlbumPayload();
        groupSelectorCalculator = new StickerListWithGoldenCalculator(StickerRepo);
        VirtualAlbumController.Sync();
        VirtualAlbumChallengeController.ResetAll();

        var chapters = ConfigController.GameConfigInfo.album_chapters;
        albumWithPages = new AlbumWithPagesFactory(AppConfig.VirtualAlbum.Album.Mapping, chapters).AlbumWithPages;
        View.PrepareAlbum(albumWithPages);

        // An album without chapters has no bookmark, and stays on its cover.
        var bookmark = (payload.HasBookmark ? bookmarks.Find(payload.Bookmark) : null) ?? bookmarks.First;
        var groups = bookmarks.FindAll(each => !each.Hidden).ConvertAll(each => each.MainUid);
        groupSelectorPayload = new GroupSelectorPayload(
            groups,
            groups,
            bookmark?.MainUid ?? "",
            groupSelectorCalculator,
            false
        );
        updateCalculator();
        setSpread(bookmark?.Page, bookmark is null ? pages.First : pages.NextPage(bookmark.Page), bookmark);
        View.InitModels(currentPageA, currentPageB, groupSelectorPayload);

        EarlyListeners
            .Register(Signals.PageFlippedSignal, onPageFlipped)
            .Register(Signals.PagesAroundLoadedSignal, cleanUp)
            .Register(VirtualAlbumController.GlueSignal, onGlued)
            .Register(VirtualAlbumController.FlushingStartSignal, onFlushStart)
            .Register(VirtualAlbumController.FlushingEndSignal, onFlushEnd)
            .Register(AchievementController.ChangedAchievementsSignal, updateChallengeStatus);
        Listeners
            .Register(Signals.CloseSignal, onClose)
            .Register(Signals.NextSignal, onNext)
            .Register(Signals.PreviousSignal, onPrevious)
            .Register(Signals.JumpSignal, onJump)
            .Register(Signals.GlueIntoSlotSignal, VirtualAlbumController.GlueSlotFromStack)
            .Register(Signals.GlueGoldenIntoSlotSignal, VirtualAlbumController.GlueGoldenSticker)
            .Register(StackController.ReceivedStickersSignal, onReceivedStickers)
            .Register(StackController.Info.ChangeSignal, onCollectionChanged);
    }

    // Every turn would otherwise unpack the bundles of its pages' stickers; they stay until the album is left.
    protected override void Prepare()
    {
        VirtualAlbumChallengeController.Activate();
        EngineUIStickerImage.PreloadBundles(AssetManager, StickerRepo.All());
    }

    protected override void Activate() => trackBookmark();

    protected override void Deactivate() => VirtualAlbumChallengeController.Deactivate();

    private void onNext()
    {
        if (pages.NextPage(currentPageB) is { } pageA)
            flipTo(pageA, pages.NextPage(pageA));
    }

    private void onPrevious()
    {
        if (pages.PreviousPage(currentPageA) is { } pageB)
            flipTo(pages.PreviousPage(pageB), pageB);
    }

    private void onJump(string groupUid)
    {
        if (bookmarks.Find(groupUid) is { } bookmark)
            flipTo(bookmark.Page, pages.NextPage(bookmark.Page), bookmark);
    }

    private void flipTo(Page? pageA, Page? pageB, Bookmark? bookmark = null)
    {
        // No page would turn, so nothing would ever lift the block.
        if (pageA == currentPageA && pageB == currentPageB)
            return;

        setSpread(pageA, pageB, bookmark);
        Signals.PageFlippedSignal.AddOnce((_, _) => Suspender.Finish(this));
        Suspender.Delay(this, silentMode: true);
        View.FlipTo(pageA, pageB, currentBookmark);
        trackBookmark();
    }

    private void onPageFlipped(Page? pageA, Page? pageB)
    {
        setSpread(pageA, pageB, null);
        View.SetGroupSelector(currentBookmark?.MainUid);
        trackBookmark();
        updateChallengeStatus();

        // The selector ignores its current group, so on the cover that must not stay the first chapter's.
        groupSelectorPayload.CurrentGroupUid = pageA?.GroupUid ?? AlbumWithPagesFactory.CoverUid;
    }

    // What a flip left behind goes once the pages around the new spread are loaded, mostly before the next turn
    // begins; loading that the next turn stops leaves it to the end of that turn. On a timer the clean-up fell in the
    // middle of the next turn, and cost one of its frames.
    private void cleanUp() => MemoryManager.CleanUp(clearTextureCache: true, keepBundles: true);

    private void setSpread(Page? pageA, Page? pageB, Bookmark? bookmark)
    {
        (currentPageA, currentPageB) = (pageA, pageB);
        currentBookmark = bookmark ?? bookmarks.Find(each => each.Page == pageA) ?? currentBookmark ?? bookmarks.First;

        // The arrows stop short of the covers.
        View.UpdatePagination(
            pages.PreviousPage(pageA) is { } before && before != pages.First,
            pages.NextPage(pageB) is { } after && after != pages.Last
        );
    }

    private void trackBookmark()
    {
        if (currentBookmark is not null)
            Tracker.AlbumPage(pages.IndexOf(currentBookmark.Page), currentBookmark.MainUid);
    }

    private void updateChallengeStatus()
    {
        PageContentHelper.Reset();
        View.CollectPageContent();
        VirtualAlbumChallengeController.ResetRegistered();
        PageContentHelper.GetCurrentAchievements().ForEach(VirtualAlbumChallengeController.Register);
        PageContentHelper.GetCurrentStickers().ForEach(VirtualAlbumChallengeController.Register);
        VirtualAlbumChallengeController.Refresh();
    }

    private void onGlued(long stickerId)
    {
        View.SaveState = VirtualAlbumView.State.saved;
        VirtualAlbumController.Flush();
        updateCalculator();
        Tracker.GlueSticker(stickerId);
    }

    // Rewards and swaps reach the stack without being announced as received.
    private void onCollectionChanged(ChangedAttributes changed)
    {
        if (changed.Has(AppConfig.Stacks.GlueIntoAlbumFrom.Name))
            onReceivedStickers();
    }

    private void onReceivedStickers()
    {
        // Syncing now would take back the sticker that is being saved; the flush ends with a sync of its own.
        if (isSaving)
            return;

        VirtualAlbumController.Sync();
        updateCalculator();
    }

    private void updateCalculator() =>
        groupSelectorCalculator.Update(VirtualAlbumController.GlueableStickerIds.ConvertAll(StickerRepo.Get));

    private void onClose()
    {
        customAfterFlush = Switcher.Back;
        VirtualAlbumController.Flush();
    }

    private void onFlushStart()
    {
        isSaving = true;
        Suspender.Delay(this);
    }

    private void onFlushEnd(bool success, Error? error)
    {
        Suspender.Finish(this);
        if (error is not null)
        {
            View.SaveState = VirtualAlbumView.State.standard;
            Notifier.ShowCriticalError(error);
            return;
        }

        isSaving = false;
        updateCalculator();

        var next = customAfterFlush ?? updateChallengeStatus;
        customAfterFlush = null;
        next();
    }
}
