namespace Ostralbum.Swap.Views.ExecuteSwap;

/// <summary>The close buttons of a popup that must play to its end before it can be left.</summary>
internal static class CloseButtonsExtensions
{
    extension(Button[] buttons)
    {
        public void Raise(Signal signal) =>
            Array.ForEach(buttons, button => UIHelper.DetectClick(button, signal.Dispatch));

        public void SetInteractable(bool interactable) =>
            Array.ForEach(buttons, button => button.Interactable = interactable);
    }
}
