namespace Orvo.UI.Selection;

/// <summary>Offers a list of choices over the current section.</summary>
public interface ISelectionPopup
{
    void Ask(List<SelectionEntry> entries);

    /// <summary>Adds a callback for whenever the popup closes without a choice.</summary>
    void OnAbort(Action callback);

    /// <summary>Closes the popup, if one is open, and runs the abort callbacks.</summary>
    void Abort();
}
