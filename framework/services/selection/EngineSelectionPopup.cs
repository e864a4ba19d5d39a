namespace Orvo.UI.Selection;

/// <summary>Shows one selection popup at a time, and runs the choice or the abort callbacks when it closes.</summary>
public sealed class EngineSelectionPopup : ISelectionPopup
{
    private Action? onAbort;
    private SelectionPopupView? view;

    public void Ask(List<SelectionEntry> entries)
    {
        closeView();
        view = SelectionPopupView.CreateInstance(new EventCollection<SelectionEntry>(entries));
        view.CloseSignal.AddOnce(Abort);
        view.ChooseSignal.AddOnce(handleChoose);
    }

    public void OnAbort(Action callback) => onAbort += callback;

    public void Abort()
    {
        closeView();
        onAbort?.Invoke();
    }

    private void handleChoose(SelectionEntry entry)
    {
        closeView();
        entry.Callback();
    }

    private void closeView()
    {
        view?.Close();
        view = null;
    }
}
