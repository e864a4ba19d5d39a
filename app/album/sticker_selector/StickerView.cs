/*
 * Shows one sticker in its cell and passes clicks on. setUp has to run before Render, as it
 * fetches the mapping and hooks up the button once. Render can be repeated: it overwrites what the
 * cell shows and replaces the callback instead of adding a handler.
 */
namespace Ostralbum.Scenes.Dashboard.Views.StickerSelector;

/// <summary>One sticker in the selector's grid: its name, and what the player has of it.</summary>
public sealed class StickerView : View
{
    private StickerMapping ui = null!;
    private Action? onSelect;

    public enum StickerState
    {
        Highlighted,
        Enabled,
        Disabled,
    }

    public void Render(
        Sticker sticker,
        Action<Sticker> selectSticker,
        int amount,
        StickerState state,
        bool gluedIn,
        bool goldGluedIn
    )
    {
        onSelect = () => selectSticker(sticker);
        ui.Label.Text = sticker.label;
        ui.AmountLabel.Text = $"{amount}";
        // A count is shown only for duplicates: 0 and 1 hide the badge, 2 shows it.
        ui.AmountHolder.Active = amount > 1;
        // The golden marker takes precedence, so a sticker glued in both as regular and as golden
        // shows just the star.
        ui.OwnedIndicator.Active = gluedIn && !goldGluedIn;
        ui.GoldenIndicator.Active = goldGluedIn;

        ui.Button.Interactable = state != StickerState.Disabled;
        ui.BackgroundHighlighted.Active = state == StickerState.Highlighted;
        ui.BackgroundEnabled.Active = state == StickerState.Enabled;
        ui.BackgroundDisabled.Active = state == StickerState.Disabled;
        ui.LabelAlpha.Alpha = state switch
        {
            StickerState.Highlighted => ui.LabelAlphaHighlighted,
            StickerState.Enabled => ui.LabelAlphaEnabled,
            _ => ui.LabelAlphaDisabled,
        };
    }

    [PostConstruct]
    private void setUp()
    {
        ui = Node.Require<StickerMapping>();
        // Reads the field at the click, so the latest Render decides which sticker is chosen, and
        // a click before the first does nothing.
        ui.Button.Clicked += () => onSelect?.Invoke();
    }
}
