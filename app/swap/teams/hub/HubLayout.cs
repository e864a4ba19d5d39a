/*
 * Builds the hub's node tree and fills the mappings through which the views reach it. Build puts
 * three columns side by side, and the method for each returns a mapping attached to its panel.
 * Rows for members and messages are not built with the page: memberRow and messageRow go into
 * templates, from which rows are made once there is data. The helpers at the end give both lists
 * the same header, scrolling and row frame.
 */
namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>The hub's three columns: the team, its members and its board.</summary>
public static class HubLayout
{
    public const string Path = $"{Bindings.SECTION_PREFIX}Section - {Screens.CollectorsTeam.Hub}";

    private const float StatsWidth = 460;
    private const float MembersWidth = 690;
    /// <summary>
    /// Also the height of a free place, not only the size of the kick and delete buttons.
    /// </summary>
    private const float RowButtonSize = 48;
    private const int MaxMessageLength = 280;

    public static Node Build(HubMapping ui)
    {
        ui.Stats = stats();
        // Must be set before the call to members, which takes the holder as its argument and puts
        // it below the list.
        ui.InviteButtonHolder = Buttons(ui.InviteButton = GoldButton("collectors_team.info.invite", "share"));
        ui.Members = members(ui.InviteButtonHolder);
        ui.Messages = board();
        // The first two columns have fixed widths, 460 and 690, and the board grows into what is
        // left.
        var body = Row(ui.Stats.Sized(StatsWidth), ui.Members.Sized(MembersWidth), ui.Messages.Grow())
            .Spaced(Theme.SpaceM)
            .Aligned(Align.Stretch);
        return Section(ui.Dialog = Page(Title("collectors_team.title"), body, ui.CloseButton = CloseButton()));
    }

    private static TeamStatsMapping stats()
    {
        var ui = new TeamStatsMapping();
        ui.NameLabel = Lead()
            .OfSize(Theme.HeadingSize)
            .Weighted(FontWeight.Black)
            .Centered()
            .Shrinking()
            .AtMost(height: 100);
        ui.SloganLabel = Paragraph().Tinted(Theme.Accent).Centered().Shrinking().AtMost(height: 120);
        ui.SloganLabel.Italic = true;
        // The holder is the button's own node, so switching off the holder hides the button. The
        // kick and delete buttons work the same way.
        ui.EditButtonHolder = ui.EditButton = SmallButton("collectors_team.edit.title", Theme.White, "edit");
        ui.LeaveButtonHolder = ui.LeaveButton = SmallButton("collectors_team.leave.button", Theme.Coral, "leave");
        return ui.On(
            Panel(
                Spacer(),
                Art("collectors_team/crest", height: 210),
                ui.NameLabel,
                ui.SloganLabel,
                Spacer(),
                detail("collectors_team.id", ui.IdLabel = Lead()),
                detail("collectors_team.password", ui.PasswordLabel = Lead()),
                ui.ActionsHolder = Column(ui.EditButtonHolder, ui.LeaveButtonHolder).Spaced(Theme.SpaceS)
            )
        );
    }

    /// <summary>
    /// Puts a caption above its value; a long value shrinks to stay within a height of 56.
    /// </summary>
    private static Node detail(string key, Label value) =>
        Box(Theme.PanelFill, Theme.SmallRadius)
            .Node.AsColumn(Hint(key).Centered(), value.Centered().Shrinking().AtMost(height: 56))
            .Padded(Theme.SpaceS, 12);

    private static TeamMembersMapping members(Node invitation)
    {
        var ui = new TeamMembersMapping { MemberPrefab = new Template("Member", memberRow) };
        // One free place for each of the 11 possible members. They follow MemberHolder in the same
        // column and so lie below the members' rows.
        for (var place = 0; place < HubView.MaxTeamMembers; place++)
            ui.FreePlaces.Add(freePlace());
        // Both hints are built, since it is not known before the data arrives whether the player
        // leads the team.
        ui.BgTeamLeader = Hint("collectors_team.info.members.as_leader");
        ui.BgNotTeamLeader = Hint("collectors_team.info.members.as_member");
        return ui.On(
            Card(
                header("team", "collectors_team.info.members.title"),
                ui.BgTeamLeader,
                ui.BgNotTeamLeader,
                list(Column([ui.MemberHolder = Column().Spaced(Theme.SpaceXS), .. ui.FreePlaces])),
                invitation
            )
        );
    }

    private static Node freePlace()
    {
        var outline = Box(Color.Clear, Theme.SmallRadius).Named("FreePlace");
        outline.Border = new Border(Theme.Line, 2, Theme.SpaceXS);
        return outline
            .Node.AsRow(Icon("person", 28).Tinted(Theme.Disabled), Hint("collectors_team.info.members.free"))
            .Padded(30, 0)
            .Spaced(30)
            .Sized(height: RowButtonSize);
    }

    /// <summary>
    /// Each row gets a mapping of its own, which TeamMemberView requires. The colours are only
    /// stored in it, because the view chooses between them at each render. The bar's maximum of 100
    /// lets the view set a percentage without converting it.
    /// </summary>
    private static Node memberRow()
    {
        var ui = new TeamMemberMapping
        {
            UsernameColorDefault = Theme.Ink,
            UsernameColorMyself = Theme.DeepTeal,
            CompletionColorDefault = Theme.InkMuted,
            CompletionColorCompleted = Theme.DeepTeal,
            AlbumCompletion = ProgressBar(height: 14).Also(bar => bar.Max = 100),
        };
        ui.AlbumCompletion.Node.Require<Shape>().Fill = Theme.Line;
        // The spacer takes the free width, which keeps the name and leader mark at the start and
        // the golden stickers at the end.
        var name = Row(
            ui.Username = Lead().OfSize(Theme.CaptionSize).OneLine(),
            ui.LeaderMark = Art("collectors_team/armband", height: 30),
            Spacer(),
            ui.GoldenMark = Art("collectors_team/golden", height: 30),
            ui.GoldenStickersAmountText = Hint().Weighted(FontWeight.Bold).OneLine()
        );
        // The text has a fixed width of 80, so the bars of all rows are equally long whether the
        // percentage has one digit or three.
        var progress = Row(
            ui.AlbumCompletion.Grow(),
            ui.AlbumCompletionText = Hint().Weighted(FontWeight.Bold).OneLine().AlignedText(Align.End).Sized(80)
        );
        ui.KickButtonHolder = ui.KickButton = IconButton("minus", Theme.Coral, RowButtonSize).Named("Kick");
        return ui.On(
            entry(
                ui.InfoButton = IconButton("person", Theme.Blue, Theme.SmallControlHeight).Named("Profile"),
                Column(name.Spaced(Theme.SpaceXS), progress).Grow(),
                ui.KickButtonHolder
            )
        );
    }

    private static TeamMessagesMapping board()
    {
        var ui = new TeamMessagesMapping { MessagePrefab = new Template("Message", messageRow) };
        // Stands beside the list in the card, not inside it, so TeamMessagesView can switch it
        // without touching the rows.
        ui.Empty = Column(
                EmptyState("message", "collectors_team.board.empty.title", "collectors_team.board.empty.text")
            )
            .Justified(Align.Center)
            .Fill(new Insets(Theme.SpaceL, 0));
        return ui.On(
            Card(
                header("message", "collectors_team.board.title")
                    .With(ui.ReloadButton = IconButton("refresh", size: Theme.SmallControlHeight)),
                Row(
                        ui.Input = TeamForms.LimitedField("collectors_team.board.hint", MaxMessageLength).Grow(),
                        ui.SendButton = IconButton("send", Theme.Teal, Theme.ControlHeight)
                    )
                    .Spaced(Theme.SpaceS),
                list(ui.MessagesHolder = Column()),
                ui.Empty
            )
        );
    }

    private static Node messageRow()
    {
        var ui = new TeamMessageMapping();
        ui.DeleteButtonHolder = ui.DeleteButton = IconButton("trash", size: RowButtonSize);
        // The words grow, which pushes the delete button to the end of the row.
        var words = Column(
            ui.Username = Hint().Weighted(FontWeight.Bold).Tinted(Theme.Accent).OneLine(),
            ui.MessageText = Paragraph().OfSize(Theme.CaptionSize)
        );
        return ui.On(entry(words.Spaced(2).Grow(), ui.DeleteButtonHolder));
    }

    /// <summary>
    /// The heading takes the remaining width, so a node added by the caller, such as the board's
    /// reload button, ends up at the far end.
    /// </summary>
    private static Node header(string icon, string key) =>
        Row(Icon(icon), Heading(key).OneLine().Grow()).Spaced(Theme.SpaceS).Sized(height: Theme.SmallControlHeight);

    // The scroll bar runs beside the rows.
    private static Node list(Node rows) =>
        Scrolling(rows.Spaced(Theme.SpaceXS).Padded(new Insets(0, 0, Theme.SpaceS, 0))).Grow();

    /// <summary>
    /// The common frame of member and message rows; a change here alters both lists.
    /// </summary>
    private static Node entry(params Generic.IEnumerable<Node> parts) =>
        Well(Row(parts).Spaced(Theme.SpaceS)).Padded(Theme.SpaceS, 12);
}
