/*
 * Builds the steps that open and close the cube, for its own unlocking of codes and for callers
 * such as PacksView, which pass the names of their lid states. Each step pairs a body animation
 * with a lid animation. The mapping must be on the same node, since postConstruct fetches it
 * before anything can be built.
 */
namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

/// <summary>Builds the code cube's animations.</summary>
public sealed class MagicCubeView : View
{
    public const string PacksOutStartAnimation = "PacksOutStart";
    public const string PacksOutEndAnimation = "PacksOutEnd";
    public const string CubeUnlockPacksLidOpen = "CubeUnlockPacksLidOpen";
    public const string CubeUnlockPacksLidClose = "CubeUnlockPacksLidClose";
    public const int LidLayer = 1;

    private MagicCubeMapping ui = null!;

    public CubeContentView CubeContent { get; private set; } = null!;

    public IQueueable InTransition() => Q.Base(true);

    public IQueueable OutTransition() => Q.Base(true);

    public IQueueable BuildUnlockAnimation(long packsAmount, List<long>? stickerIds)
    {
        var timing = ui.CubeContent;
        // No sticker list counts as zero. Each item adds one gap to the time before closing, so 3
        // packs shown and 2 stickers hold the lid open for 5 gaps more.
        var items = CubeContentView.PacksShown(packsAmount) + (stickerIds?.Count ?? 0);
        var openSeconds = timing.OutOfCubeTimeout + timing.CloseCubeTimeout + timing.TimeoutBetweenTweens * items;
        return Q.Parallel(
            BuildOpenCube(CubeUnlockPacksLidOpen),
            CubeContent.BuildContentAnimation(packsAmount, stickerIds),
            this.After(openSeconds, () => BuildCloseCube(CubeUnlockPacksLidClose))
        );
    }

    public IQueueable BuildOpenCube(string lidAnimation) => crossFade(PacksOutStartAnimation, lidAnimation);

    /// <summary>
    /// The start clip sets the sparks going and no clip ends them, so closing has to stop the
    /// emitter.
    /// </summary>
    public IQueueable BuildCloseCube(string lidAnimation) =>
        Q.Parallel(crossFade(PacksOutEndAnimation, lidAnimation), Q.Delegation(ui.Highlight.Stop));

    [PostConstruct]
    private void postConstruct()
    {
        ui = Require<MagicCubeMapping>();
        CubeContent = ui.CubeContent.AddView<CubeContentView>();
    }

    private Parallel crossFade(string body, string lid) =>
        Q.Parallel(new AnimatorCrossFade(ui.Animator, body), new AnimatorCrossFade(ui.Animator, lid, 0, LidLayer));
}
