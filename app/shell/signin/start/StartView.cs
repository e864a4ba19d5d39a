/*
 * Turns clicks on the two mapped buttons into signals that the mediator listens to, and fades the
 * window in and out. Init has to run before either transition, since it fetches the mapping they
 * use.
 */
namespace Ostralbum.Signin;

/// <summary>Asks whether the player is new or has an account.</summary>
public sealed class StartView : SectionView
{
    public const string Route = "Start";

    private const float DelaySeconds = 0.75f;
    private const float FadeSeconds = 0.3f;

    private StartMapping ui = null!;

    public Signal NewAccountSignal { get; } = new();
    public Signal SignInSignal { get; } = new();

    public override void Init()
    {
        ui = Node.Require<StartMapping>();
        ui.NewAccountButton.Clicked += NewAccountSignal.Dispatch;
        ui.SignInButton.Clicked += SignInSignal.Dispatch;
    }

    /// <summary>
    /// The window is made invisible before the wait, or it would show for 0.75 seconds and then
    /// fade in.
    /// </summary>
    protected override IQueueable GetInTransition() =>
        Q.Script(
            Q.Delegation(() => ui.Window.Alpha = 0),
            Q.Timeout(DelaySeconds),
            CanvasGroupTransitions.Fade.In(ui.Window, FadeSeconds)
        );

    protected override IQueueable GetOutTransition() => CanvasGroupTransitions.Fade.Out(ui.Window, FadeSeconds);
}
