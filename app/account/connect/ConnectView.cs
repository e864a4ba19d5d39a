/*
 * Passes the clicks in the connect dialog on as signals, which ConnectMediator turns into actions,
 * and slides the dialog in and out at the lower edge. Init has to run first, since the transitions
 * use the mapping it fetches.
 */
namespace Ostralbum.Account.Views.Connect;

/// <summary>Offers a guest to sign up, to sign in or to stay a guest.</summary>
public sealed class ConnectView : SectionView
{
    private const float Pause = 0.5f;
    private const float Seconds = 0.3f;

    private static readonly Vector3 OffScreen = new(0, -10000, 0);

    private ConnectMapping ui = null!;

    public Signal CancelSignal { get; } = new();
    public Signal RegisterSignal { get; } = new();
    public Signal LoginSignal { get; } = new();
    public Signal GuestSignal { get; } = new();

    public override void Init()
    {
        ui = Require<ConnectMapping>();
        // A layout may leave out buttons, and a missing one is skipped here, so its signal just
        // never fires.
        ui.CloseButton?.Clicked += CancelSignal.Dispatch;
        ui.RegisterButton?.Clicked += RegisterSignal.Dispatch;
        ui.LoginButton?.Clicked += LoginSignal.Dispatch;
        ui.GuestButton?.Clicked += GuestSignal.Dispatch;
    }

    /// <summary>
    /// The dialog is put out of sight first, or it would show at its resting place during the
    /// pause. Pause and move together take 0.5 + 0.3 = 0.8.
    /// </summary>
    protected override IQueueable GetInTransition() =>
        Q.Script(
            Q.Delegation(() => ui.Dialog.Node.LocalPosition = OffScreen),
            Q.Timeout(Pause),
            CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, Seconds)
        );

    protected override IQueueable GetOutTransition() =>
        CanvasGroupTransitions.Move.Out(ui.Dialog, -Vector3.UnitY, Seconds);
}
