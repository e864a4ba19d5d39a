/*
 * Carries the parts of the golden sticker's panel, filled by GildLayout and driven by GildView.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

public sealed class GildMapping : ViewMapping
{
    public Label SlotNumber = null!;
    public Label GildSlotTitle = null!;
    public Label GildSlotDescription = null!;
    public Button GildSlotInfoButton = null!;
    public Button PreviousRuleButton = null!;
    public Button NextRuleButton = null!;
    /// <summary>
    /// Leafing follows this order, and the array's length sets where it ends.
    /// </summary>
    public Node[] Rules = [];
}
