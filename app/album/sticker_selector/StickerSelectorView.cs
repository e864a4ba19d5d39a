/*
 * Fills the popup with one cell per sticker and reports the choice to the payload's callback.
 * CreateInstance makes the view and calls Init, which fetches the mapping, creates the cells and
 * then opens the popup; a click on a cell goes through ChoiceSignal. IsFromSwap switches what the
 * cells tell: amounts from the swap stack, or markers for what is glued into the album.
 */
using Ostralbum.Models.StickerSelector;
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;

namespace Ostralbum.Scenes.Dashboard.Views.StickerSelector;

/// <summary>The popup with the stickers of one group.</summary>
public sealed class StickerSelectorView : SelectorPopupView<Sticker>
{
    public const string Prefab = "Scenes/Dashboard/StickerSelector/StickerSelector";

    private StickerSelectorMapping ui = null!;
    private StickerSelectorPayload payload = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    public static StickerSelectorView CreateInstance(StickerSelectorPayload payload) =>
        EngineFactory.Create<StickerSelectorView>(Prefab).Also(view => view.Init(payload));

    public void Init(StickerSelectorPayload payload)
    {
        // Both fields must be set before the cells are created, since createSticker reads them.
        this.payload = payload;
        ui = Node.Require<StickerSelectorMapping>();
        // Cells from the swap stack show no album markers, so there is nothing for the legend to
        // explain.
        ui.Legend.Active = !payload.IsFromSwap;
        payload.Stickers.ForEach(createSticker);
        StartTask(toggleVerticalScrolling());
        Open(ui, payload.Callback);
    }

    private void createSticker(Sticker sticker)
    {
        var collection = StackController.Info;
        // Highlighted is tested first, because a sticker can be both highlighted and selectable.
        var state =
            payload.IsHighlighted(sticker) ? StickerView.StickerState.Highlighted
            : payload.IsSelectable(sticker) ? StickerView.StickerState.Enabled
            : StickerView.StickerState.Disabled;

        // Outside the swap stack the amount is 0, which hides the badge. The golden marker asks
        // the album for the sticker of which this one is the regular version.
        ViewHelper
            .AddChild(ui.StickerHolder, ui.StickerPrefab)
            .Add<StickerView>()
            .Render(
                sticker,
                ChoiceSignal.Dispatch,
                amount: payload.IsFromSwap ? collection.Swap.Amount(sticker.id) : 0,
                state,
                gluedIn: !payload.IsFromSwap && collection.Album.HasSticker(sticker.id),
                goldGluedIn: !payload.IsFromSwap && collection.Album.HasSticker(sticker.info.regular_version_of)
            );
    }

    private IEnumerator toggleVerticalScrolling()
    {
        // The new cells have to be laid out before the sizes can be compared. Scrolling then stays
        // on only if the grid is taller than the viewport.
        yield return Wait.EndOfFrame;
        ui.StickerScrollRect.Vertical = ui.StickerHolder.Size.Y > ui.StickerScrollRect.Viewport.Size.Y;
    }
}
