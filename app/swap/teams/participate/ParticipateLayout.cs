/*
 * Builds the screen for a player without a team and fills the mappings that the views later
 * require. Build makes the page and calls create and join for the cards, which both pass their
 * fields and button to form for a common look. Controls are assigned to their mapping inside the
 * building expressions, so a control added without such an assignment stays null for its view.
 */
using static Ostralbum.CollectorsTeam.Views.TeamForms;

namespace Ostralbum.CollectorsTeam.Views.Participate;

/// <summary>Two cards side by side: one to create a team, one to join one.</summary>
public static class ParticipateLayout
{
    /// <summary>
    /// Can remain a constant only while both inserted parts are constant strings.
    /// </summary>
    public const string Path = $"{Bindings.SECTION_PREFIX}Section - {Screens.CollectorsTeam.Participate}";

    private const float CardWidth = 800;

    /// <summary>
    /// Fills the caller's mapping as a side effect: Create and Join are set while the row is built,
    /// Dialog and CloseButton while the page is.
    /// </summary>
    public static Node Build(ParticipateMapping ui)
    {
        var body = Column(
                Paragraph("collectors_team.participate.info").Centered(),
                Row(ui.Create = create(), ui.Join = join())
                    .Spaced(Theme.SpaceL)
                    .Justified(Align.Center)
                    .Aligned(Align.Stretch)
            )
            .Spaced(Theme.SpaceM)
            .Justified(Align.Center);
        // The page is kept as Dialog because ParticipateView slides that part.
        return Section(ui.Dialog = Page(Title("collectors_team.title"), body, ui.CloseButton = CloseButton()));
    }

    /// <summary>
    /// The arguments of On are evaluated before the call, so the fields are set by the time the
    /// mapping is attached to the card. Name and password share a two-column grid, because form has
    /// room for just two rows above the button.
    /// </summary>
    private static CreateTeamMapping create()
    {
        var ui = new CreateTeamMapping();
        return ui.On(
            form(
                "create",
                Grid(
                        2,
                        Labelled("collectors_team.name", ui.TeamName = NameField()),
                        Labelled(
                            "collectors_team.password",
                            ui.Password = TeamPasswordField("collectors_team.create.password_hint")
                        )
                    )
                    .Spaced(Theme.SpaceS),
                Labelled("collectors_team.slogan", ui.Slogan = SloganField()),
                ui.CreateButton = tracked(
                    MainButton("collectors_team.create.button", "plus"),
                    ClickEvent.CollectorsTeamCreate
                )
            )
        );
    }

    /// <summary>
    /// Needs no grid, as its two fields fill the two rows of form.
    /// </summary>
    private static JoinTeamMapping join()
    {
        var ui = new JoinTeamMapping();
        return ui.On(
            form(
                "join",
                Labelled("collectors_team.id", ui.TeamID = IdField()),
                Labelled(
                    "collectors_team.password",
                    ui.Password = TeamPasswordField("collectors_team.join.password_hint")
                ),
                ui.JoinButton = tracked(
                    GoldButton("collectors_team.join.button", "team"),
                    ClickEvent.CollectorsTeamJoin
                )
            )
        );
    }

    /// <summary>
    /// Lets a button be tracked and assigned to its mapping in one expression.
    /// </summary>
    private static Button tracked(Button button, ClickEvent click) => button.Tracked(click);

    /// <summary>
    /// The name selects the picture and the texts: "create" gives the art collectors_team/create
    /// and the keys collectors_team.create.title and collectors_team.create.text. The art is
    /// narrower than the card by the padding on both sides.
    /// </summary>
    private static Node form(string name, Node firstRow, Node secondRow, Button button) =>
        Card(
                Art($"collectors_team/{name}", CardWidth - 2 * Theme.SpaceL),
                Heading($"collectors_team.{name}.title").Centered().OneLine(),
                Hint($"collectors_team.{name}.text").Centered(),
                Spacer(),
                firstRow,
                secondRow,
                Buttons(button)
            )
            .Padded(Theme.SpaceL)
            .Spaced(12)
            .Sized(CardWidth);
}
