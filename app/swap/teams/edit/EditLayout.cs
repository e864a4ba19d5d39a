/*
 * Builds the edit dialog and, in the same expression, stores each part in the mapping that
 * EditView works with. The fields come from TeamForms, which limits name and password to 30
 * characters and the slogan to 80.
 */
using static Ostralbum.CollectorsTeam.Views.TeamForms;

namespace Ostralbum.CollectorsTeam.Views.Edit;

/// <summary>The dialog in which a leader changes the team.</summary>
public static class EditLayout
{
    /// <summary>
    /// TeamLayouts registers Build under this path.
    /// </summary>
    public const string Path = $"{Bindings.SECTION_PREFIX}Section - {Screens.CollectorsTeam.Edit}";

    public static Node Build(EditMapping ui) =>
        Section(
            ui.Dialog = Dialog(
                Crown("edit", Theme.Teal),
                Heading("collectors_team.edit.title").Centered(),
                ui.InfoLabel = Paragraph().Centered().Tinted(Theme.TextMuted),
                Labelled("collectors_team.name", ui.TeamName = NameField()),
                Labelled(
                    "collectors_team.password",
                    ui.Password = TeamPasswordField("collectors_team.create.password_hint")
                ),
                Labelled("collectors_team.slogan", ui.Slogan = SloganField()),
                Buttons(ui.EditButton = MainButton("general.save", "check")),
                ui.CloseButton = DialogCloseButton()
            )
        );
}
