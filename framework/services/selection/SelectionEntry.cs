namespace Orvo.UI.Selection;

/// <summary>One choice of the selection popup.</summary>
public sealed class SelectionEntry(string label, Action callback) : Model, IIdentificable
{
    public string Label => label;

    public Action Callback => callback;

    public string uid => Label;
}
