/*
 * Writes an entry's label into its row and passes that entry to the constructor's callback when
 * the button is clicked; Fill and Clear decide which entry that is.
 */
using Orvo.UI.Lists;

namespace Orvo.UI.Selection;

/// <summary>A row of the selection popup.</summary>
public sealed class ItemView(Action<SelectionEntry> onChooseCallback) : RectTransformItemView<SelectionEntry>
{
    private ItemMapping ui = null!;
    private SelectionEntry? currentEntry;

    public override void Fill(SelectionEntry model, int index)
    {
        currentEntry = model;
        ui.Label.Text = model.Label;
    }

    public override void Clear()
    {
        currentEntry = null;
        ui.Label.Text = "";
    }

    [PostConstruct]
    private void postConstruct()
    {
        ui = Require<ItemMapping>();
        UIHelper.DetectClick(ui.Button, choose);
    }

    private void choose()
    {
        // A row that is cleared or not yet filled ignores clicks.
        if (currentEntry is not null)
            onChooseCallback(currentEntry);
    }
}
