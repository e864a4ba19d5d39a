namespace Orvo.UI.Selection;

/// <summary>The parts of a row of the selection popup.</summary>
public sealed class ItemMapping : ViewMapping
{
    public Button Button = null!;
    public Label Label = null!;
}
