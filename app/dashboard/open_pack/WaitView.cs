/*
 * Fills and shows the wait dialog in Render, and takes it away again in GetOutTransition. Render
 * must come first, because it stores the background player that the exit uses. It also stores the
 * signal for the account button, whose click handler is set up only once.
 */
using Orvo.Animation;
using Orvo.Countdown;

namespace Ostralbum.Scenes.Dashboard.Views.OpenPack;

/// <summary>Says why no pack can be opened now, and counts down to the next one.</summary>
public sealed class WaitView : View, IOpenPackSubView
{
    private const float InSeconds = 0.6f;
    private const float OutSeconds = 0.4f;

    private WaitMapping ui = null!;
    private CountdownView countdown = null!;
    private SimpleAnimationPlayer bgDeco = null!;
    private Signal? completeAccountSignal;

    /// <param name="completeAccount">None for a player who has an account.</param>
    public void Render(
        string reason,
        long seconds,
        TitleDialogView titleDialog,
        SimpleAnimationPlayer background,
        Signal? completeAccount
    )
    {
        (bgDeco, completeAccountSignal) = (background, completeAccount);
        ui.ReasonText.Text = reason;
        countdown.StartCountdown(seconds);
        ui.ActiveSelf = true;
        ui.CompleteAccount.Active = completeAccount is not null;
        Q.Parallel(titleDialog.BuildTitleIn(), CanvasGroupTransitions.Pop.In(ui.Dialog, InSeconds), bgDeco.BuildIn())
            .Play();
    }

    public IQueueable GetOutTransition(TitleDialogView titleDialog) =>
        Q.Parallel(
            titleDialog.BuildAllOut(),
            Q.Script(CanvasGroupTransitions.Pop.Out(ui.Dialog, OutSeconds), Q.Delegation(() => ui.ActiveSelf = false)),
            bgDeco.BuildOut()
        );

    [PostConstruct]
    private void postConstruct()
    {
        ui = Require<WaitMapping>();
        countdown = ui.Countdown.AddView<CountdownView>();
        // The handler reads the field at each click and not the signal of one Render, so rendering
        // again needs no new handler. While the signal is null, a click does nothing.
        UIHelper.DetectClick(ui.CompleteAccountButton, () => completeAccountSignal?.Dispatch());
    }
}
