/*
 * Stretches the window's canvas group in and out, a quarter of a second each way. Both transitions
 * read the mapping, so Init must run before either is built.
 */
namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>What the player sees during the handshake.</summary>
public sealed class ConnectView : SectionView
{
    private const float StretchSeconds = 0.25f;

    private ConnectMapping ui = null!;

    public override void Init() => ui = Node.Require<ConnectMapping>();

    protected override IQueueable GetInTransition() => CanvasGroupTransitions.Stretch.In(ui.Window, StretchSeconds);

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Stretch.Out(ui.Window, StretchSeconds);
}
