/*
 * Fills the golden sticker's panel for one slot and leafs through its rules. The owner calls Init
 * once, which finds the mapping and leaves the panel hidden, and then Show and Hide as needed. It
 * works from the slot alone, so it does not need Prepare.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

/// <summary>Explains a slot's golden sticker, with rules to leaf through.</summary>
public sealed class GildView : BaseView
{
    private GildMapping ui = null!;
    private Slot? currentSlot;
    private int currentRuleIndex;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    public void Init()
    {
        ui = Require<GildMapping>();
        // The slot is read at the click, not at Init, so one handler serves whichever slot is
        // shown.
        ui.GildSlotInfoButton.Clicked += () =>
            Notifier.ShowNotification(Babel.Get("golden_sticker.info", "slot", currentSlot?.IndexInPosition));
        ui.PreviousRuleButton.Clicked += () => showRule(currentRuleIndex - 1);
        ui.NextRuleButton.Clicked += () => showRule(currentRuleIndex + 1);
        Hide();
    }

    public void Show(Slot slot)
    {
        Node.Active = true;
        currentSlot = slot;
        // Starts again at the first rule, wherever the reader left off last time.
        showRule(0);
        ui.SlotNumber.Text = $"{slot.IndexInPosition}";
        ui.GildSlotTitle.Text = Babel.Get("golden_sticker.description.title", "slot", slot.IndexInPosition);
        // The text's key holds the slot's number: index 3 reads
        // "golden_sticker.description.slot3".
        ui.GildSlotDescription.Text = Babel.Get($"golden_sticker.description.slot{slot.IndexInPosition}");
    }

    public void Hide()
    {
        Node.Active = false;
        currentSlot = null;
        ui.SlotNumber.Text = ui.GildSlotTitle.Text = ui.GildSlotDescription.Text = "";
    }

    /// <summary>
    /// The index is not checked here; the buttons keep it in range by going dead at the ends. With
    /// three rules, index 0 disables the previous button and index 2 the next one.
    /// </summary>
    private void showRule(int index)
    {
        currentRuleIndex = index;
        for (var i = 0; i < ui.Rules.Length; i++)
            ui.Rules[i].Active = i == index;
        ui.PreviousRuleButton.Interactable = index > 0;
        ui.NextRuleButton.Interactable = index < ui.Rules.Length - 1;
    }
}
