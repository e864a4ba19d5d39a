/*
 * Builds the settings dialog and, on the way, stores each control in the `SettingsMapping` it is
 * given, where `SettingsView` finds it. The rows differ only in icon, colour, text key and
 * control, so `row` lays them all out.
 */
using System.Linq;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The settings: one row for each, with what it does on the left and its control on the right.</summary>
public static class SettingsLayout
{
    public const string Path = "Scenes/Dashboard/Section - Settings";

    private const float Width = 1280;
    private const float ControlWidth = 370;

    public static Node Build(SettingsMapping ui)
    {
        var language = Paragraph();
        var languages = DropDown(language).Named("Language");
        // The select box sits on the drop-down's own node and gets the same paragraph that the
        // drop-down was built around as its label.
        ui.LanguageSelectBox = languages.Node.Add(new OrvoSelectBox { Label = language });
        ui.ResetAssetsButtons = PlainButton("settings.btn_reset_assets");
        ui.LogoutButton = DangerButton("settings.btn_logout");
        // Collected so that the labels of both buttons can be harmonized once the section stands.
        Node[] buttons = [ui.ResetAssetsButtons, ui.LogoutButton];

        return Section(
            ui.Dialog = Dialog(
                    Crown("settings", Theme.Teal),
                    Title("welcome.btn_settings").Centered(),
                    row("globe", Theme.Blue, "settings.language", languages),
                    row("download", Theme.Gold, "settings.assets_reset", ui.ResetAssetsButtons),
                    row("leave", Theme.Coral, "settings.account", ui.LogoutButton),
                    ui.CloseButton = DialogCloseButton()
                )
                .Sized(Width)
        )
            .Node.Harmonizing(buttons.SelectMany(button => button.GetAllInChildren<Label>()));
    }

    /// <summary>
    /// The key is a prefix: `settings.language` reads `settings.language.title` and
    /// `settings.language.hint`. Each control is forced to one width, so that they line up in a
    /// column whatever their texts.
    /// </summary>
    private static Node row(string icon, Color color, string key, Node control) =>
        Well(
            Row(
                    Medallion(icon, color),
                    Column(Lead($"{key}.title"), Hint($"{key}.hint")).Spaced(4).Grow(),
                    control.Sized(ControlWidth, Theme.ControlHeight)
                )
                .Spaced(Theme.SpaceM)
        );
}
