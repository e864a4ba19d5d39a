/*
 * Fills one slot of an album page according to what the album controller finds for it. Init must
 * come first, since it builds the slot's regular and golden identities. UpdateStickerAndGlueIn can
 * then be called again and again: it looks up glued and matching stickers, then takes the filled
 * or the empty path. Both paths create child widgets on demand, keep them in nullable fields for
 * the next update, and destroy those that no longer fit. On the filled path, the challenge and the
 * offer are shown only once the sticker's queue has finished.
 */
using Ostralbum.GoldenSticker.Services;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>Shows in a slot its sticker, the offer to glue one in, or what there is to know about the gap.</summary>
public sealed class SlotView : View
{
    public const string StickerPrefabPath = PrefabBase + "StickerOnPage";
    public const string GlueInPrefabPath = PrefabBase + "GlueInOnPage";
    public const string StickerChallengePrefabPath = PrefabBase + "StickerChallengeOnPage";
    public const string SlotInfoPrefabPath = PrefabBase + "SlotInfoOnPage";

    private const string PrefabBase = "Scenes/Dashboard/VirtualAlbum/Album/Page/";

    private SlotMapping ui = null!;
    private DecorPools decorPools = null!;
    private Node topHolder = null!;
    private Slot? goldenSlot;
    private StickerView? stickerView;
    private StickerChallengeView? challengeView;
    private GlueInView? glueInView;
    private SlotInfoView? slotInfoView;

    [Inject]
    public IVirtualAlbumController VirtualAlbumController { get; set; } = null!;

    [Inject]
    public IGoldenStickerService GoldenService { get; set; } = null!;

    [Inject]
    public IGoldenResolver GoldenResolver { get; set; } = null!;

    public Slot Slot { get; private set; } = null!;

    public bool IsGlued { get; private set; }

    /// <summary>Whether the sticker came after the page was first drawn, and is not known to be saved.</summary>
    public bool IsGluedLate { get; set; }

    public void Init(string pageGroupUid, DecorPools decorPools, Node topHolder)
    {
        this.decorPools = decorPools;
        this.topHolder = topHolder;
        ui = Require<SlotMapping>();
        // A group uid set on the slot itself wins over the page's, so one page can hold slots of
        // several groups.
        Slot = new Slot(ui.HasGroupUid ? ui.GroupUid : pageGroupUid, ui.Position.ToString(), ui.Index);
        goldenSlot = GoldenResolver.BuildGoldenSlot(Slot);
    }

    /// <param name="late">False for the page's first drawing, in which nothing flies in.</param>
    public void UpdateStickerAndGlueIn(bool late)
    {
        var regular = VirtualAlbumController.FindGluedSticker(Slot);
        var golden = VirtualAlbumController.FindGluedSticker(goldenSlot);
        // A golden candidate is sought only while no golden sticker is glued, so a slot with a
        // regular sticker can still offer the golden one.
        var goldenCandidate = golden is null ? VirtualAlbumController.FindMatchingSticker(goldenSlot) : null;
        var wasGlued = IsGlued;
        var shown = golden ?? regular;
        IsGlued = shown is not null;
        // This must be worked out before renderFilled, which may change the sticker that
        // stickerView holds. If a regular sticker was showing and a golden one is now found,
        // wasGlued is true but the golden one differs from the view's sticker, so it counts as
        // late. If the same golden one is found again, it does not.
        IsGluedLate = late && IsGlued && (!wasGlued || (golden is not null && golden != stickerView?.Sticker));

        if (shown is not null)
            renderFilled(shown, regular, goldenCandidate, late);
        else
            renderEmpty(goldenCandidate ?? VirtualAlbumController.FindMatchingSticker(Slot));
    }

    public void CollectPageContent() => challengeView?.CollectPageContent();

    public void ResetStickerParent() => stickerView?.ResetParent();

    public void LoadStickerTexture() => stickerView?.LoadTexture();

    public void ClearStickerTexture() => stickerView?.ClearTexture();

    protected override void OnDisable() => ClearStickerTexture();

    /// <summary>
    /// Clearing the field along with the node matters: the ??= in the render methods would
    /// otherwise keep using a destroyed widget.
    /// </summary>
    private static void remove<T>(ref T? widget)
        where T : SlotWidget
    {
        widget?.Remove();
        widget = null;
    }

    private void renderFilled(Sticker shown, Sticker? regular, Sticker? goldenCandidate, bool late)
    {
        remove(ref slotInfoView);
        stickerView ??= add<StickerView>(
            StickerPrefabPath,
            view => view.Init(Slot, GoldenService, decorPools.GetGlueInDecorPool, topHolder)
        );
        challengeView ??= add<StickerChallengeView>(
            StickerChallengePrefabPath,
            view => view.Init(decorPools.GetChallengeCheckDecorPool)
        );
        // The challenge goes by the regular sticker even when a golden one covers it, so this is
        // null if only the golden one is glued.
        challengeView.PrepareForSticker(regular);
        offer(goldenCandidate);

        // On a page that is put away, the sticker would fly over whichever pages are open.
        Q.Script(stickerView.Glue(shown, late && Node.ActiveInHierarchy), Q.Delegation(showOverSticker)).Play();
    }

    /// <summary>
    /// Runs as a queue step after the sticker's, by which time the slot may be destroyed or emptied
    /// again. Hence the check and the null-conditional calls.
    /// </summary>
    private void showOverSticker()
    {
        if (IsDestroyed)
            return;
        challengeView?.Show();
        challengeView?.Node.MoveToFront();
        glueInView?.Render();
    }

    private void renderEmpty(Sticker? candidate)
    {
        remove(ref stickerView);
        remove(ref challengeView);
        // There is no sticker to wait for here, so the offer is rendered at once, unlike on the
        // filled path.
        offer(candidate);
        glueInView?.Render();
        if (candidate is null)
            slotInfoView ??= add<SlotInfoView>(SlotInfoPrefabPath, view => view.Render(Slot, ui.Rotation));
        else
            remove(ref slotInfoView);
    }

    private void offer(Sticker? candidate)
    {
        if (candidate is null)
        {
            remove(ref glueInView);
            return;
        }
        glueInView ??= add<GlueInView>(GlueInPrefabPath, view => view.Init(Slot, goldenSlot, ui.Rotation, ui.Marks));
        glueInView.PrepareForSticker(candidate);
    }

    /// <summary>
    /// The node gets the slot's size before init runs, so init can rely on it. The caller's field
    /// is assigned only after init returns.
    /// </summary>
    private T add<T>(string path, Action<T> init)
        where T : SlotWidget, new()
    {
        var node = ViewHelper.AddChild(Node, Template.Require(path));
        node.Size = Node.Size;
        return node.Add<T>().Also(init);
    }
}
