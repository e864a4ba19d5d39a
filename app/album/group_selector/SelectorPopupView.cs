using Orvo.Gestures;

namespace Ostralbum.Scenes.Dashboard.Views.GroupSelector;

/// <summary>A popup that slides through the screen and answers once, with a choice or with none.</summary>
public abstract class SelectorPopupView<TChoice> : View
    where TChoice : class
{
    private const float MoveInDuration = 0.75f;
    private const float FadeDuration = 0.5f;

    private SelectorPopupMapping frame = null!;
    private Action<TChoice?>? callback;

    [Inject]
    public ISwiping Swiping { get; set; } = null!;

    protected Signal<TChoice?> ChoiceSignal { get; } = new();

    /// <summary>Closes the popup without an answer.</summary>
    public void Remove()
    {
        ChoiceSignal.RemoveListener(onSelection);
        Swiping.Finish(this);

        // A quick choice comes while the popup is still sliding in.
        frame.Dialog.Node.KillTweens();
        frame.Backdrop.KillTweens();
        Q.Parallel(
                CanvasGroupTransitions.Move.Out(frame.Dialog, Vector3.UnitY, FadeDuration),
                CanvasGroupTransitions.Fade.Out(frame.Backdrop, FadeDuration)
            )
            .Play(Node.Destroy);
    }

    protected void Open(SelectorPopupMapping ui, Action<TChoice?>? callback)
    {
        frame = ui;
        this.callback = callback;
        foreach (var button in ui.CloseButtons)
            button.Clicked += () => ChoiceSignal.Dispatch(null);
        ChoiceSignal.AddListener(onSelection);

        // The second half of a double click on whatever opened the popup must not close it again.
        ui.Backdrop.Interactable = false;
        CanvasGroupTransitions.Fade.In(ui.Backdrop, FadeDuration).Play(() => ui.Backdrop.Interactable = true);
        CanvasGroupTransitions.Move.In(ui.Dialog, -Vector3.UnitY, MoveInDuration).Play();
        Swiping.Delay(this);
    }

    private void onSelection(TChoice? choice)
    {
        Remove();
        callback?.Invoke(choice);
    }
}
