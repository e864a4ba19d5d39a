/*
 * Runs an endless cycle: rotate starts a tween, its completion sets a timer, and the timer calls
 * rotate again. Only destroying the view ends it.
 */
namespace Ostralbum.Pillar.Views;

/// <summary>Turns the sponsor's pillar about its own axis, with a rest after each turn.</summary>
public sealed class RotatingPillarView : View
{
    private RotatingPillarMapping ui = null!;
    private Tween? turn;
    private IDeferred? deferred;

    [Inject]
    public ITiming Timing { get; set; } = null!;

    protected override void OnDestroy()
    {
        abort();
        base.OnDestroy();
    }

    [PostConstruct]
    private void postConstruct()
    {
        ui = Require<RotatingPillarMapping>();
        // Starts at 360 - 90 = 270 degrees, so the first turn of 90 ends square at 360.
        ui.RotationTr.LocalEulerAngles = new Vector3(0, 360 - ui.StartRotationAmount, 0);
        rotate(ui.StartRotationAmount, ui.StartDuration, ui.StartRotationEase);
    }

    private void rotate(int degrees, float seconds, Ease ease) =>
        turn = ui
            .RotationTr.SpinLocalTo(ui.RotationTr.LocalEulerAngles + Vector3.UnitY * degrees, seconds)
            .Eased(ease)
            .OnComplete(waitThenRotate);

    private void waitThenRotate() => deferred = Timing.After(ui.StaticTime, rotateAgain);

    private void rotateAgain() => rotate(ui.RotationAmount, ui.RotationDuration, ui.RotationEase);

    private void abort()
    {
        // Either the tween or the timer may be pending, so both are stopped; otherwise one could
        // call back into a destroyed view.
        turn?.Kill();
        deferred?.Abort();
    }
}
