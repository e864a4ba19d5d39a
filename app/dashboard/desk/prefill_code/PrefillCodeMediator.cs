/*
 * Passes the controller's current code to the view, once in Prepare and again on each change
 * signal. The code is read afresh each time, so both paths show the same state.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Keeps the hint in step with the code that waits.</summary>
public sealed class PrefillCodeMediator : SubSectionMediator
{
    [Inject]
    public PrefillCodeView View { get; set; } = null!;

    [Inject]
    public IPrefilledCodeController CodeController { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init() => EarlyListeners.Register(CodeController.CodeChangeSignal, fillForCode);

    protected override void Prepare() => fillForCode();

    private void fillForCode() => View.FillForCode(CodeController.CurrentCode);
}
