namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

/// <summary>Builds the code cube's animations.</summary>
public sealed class MagicCubeView : View
{
    public const string PacksOutStartAnimation = "PacksOutStart";
    public const string PacksOutEndAnimation = "PacksOutEnd";
    public const int LidLayer = 1;

    private MagicCubeMapping ui = null!;

    public IQueueable BuildOpenCube(string lidAnimation) => crossFade(PacksOutStartAnimation, lidAnimation);

    public IQueueable BuildCloseCube(string lidAnimation) =>
        Q.Parallel(crossFade(PacksOutEndAnimation, lidAnimation), Q.Delegation(ui.Highlight.Stop));

    [PostConstruct]
    private void postConstruct() => ui = Require<MagicCubeMapping>();

    private Parallel crossFade(string body, string lid) =>
        Q.Parallel(new AnimatorCrossFade(ui.Animator, body), new AnimatorCrossFade(ui.Animator, lid, 0, LidLayer));
}
