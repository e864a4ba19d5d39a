/*
 * Registers the team actions with GameApi and checks each request before Teams changes anything.
 * Apart from the plain "team_info" query, an action runs through one wrapper: it resolves the
 * sender as a member, runs the handler, confirms, and describes the team afresh. A handler returns
 * nothing and signals a broken rule by throwing a Refusal, which skips the confirmation and the
 * team info. The class keeps no state of its own, so the rules are judged on what Teams reads at
 * that moment.
 */
namespace Ostralbum.LocalServer;

/// <summary>Founding, joining, running and leaving a collectors team.</summary>
internal sealed class TeamHandlers(Teams teams, TeamInfos teamInfos, SwapRequests swapRequests, Rules rules)
    : IGameHandlers
{
    /// <summary>
    /// Counted in text elements of the trimmed text, not in UTF-16 units, because PlayerText.Clean
    /// applies the limits.
    /// </summary>
    private const int MaxLabelLength = 30;
    private const int MaxSloganLength = 80;
    public const int MaxPasswordLength = 30;
    private const int MaxMessageLength = 280;

    public void Map(GameApi api)
    {
        // Goes through call.Player rather than call.Member, so a guest may ask too.
        api.On("team_info", call => call.Send(teamInfos.For(call)));
        on<TeamForm>("create_team", create);
        on<JoinRequest>("join_team", join);
        on<TeamForm>("update_team", update);
        on<object>("leave_team", (player, _) => leave(player));
        on<KickRequest>("kick_from_team", kick);
        on<PostRequest>("update_team_messages", post);
        on<DeleteRequest>("delete_team_message", deleteMessage);

        // The game's team screens move on only when "team_info" arrives, so every action ends with one.
        void on<TRequest>(string action, Action<Player, TRequest> handler) =>
            api.On<TRequest>(
                action,
                (call, request) =>
                {
                    // Member throws for a guest before the handler starts. The team info must come
                    // after the handler, since it reads the team again and has to show the change.
                    handler(call.Member, request);
                    call.Confirm();
                    call.Send(teamInfos.For(call));
                }
            );
    }

    private static TeamForm clean(TeamForm form) =>
        new(
            clean(form.Label, MaxLabelLength),
            clean(form.Slogan, MaxSloganLength),
            clean(form.Password, MaxPasswordLength)
        );

    /// <summary>
    /// A blank text is refused like one that is too long, so a team cannot be saved without a
    /// password or a slogan.
    /// </summary>
    private static string clean(string text, int maxLength) =>
        PlayerText.Clean(text, maxLength) ?? throw new Refusal(Reason.TeamTextInvalid);

    private void create(Player player, TeamForm form)
    {
        Refusal.Unless(teams.TeamOf(player) is null, Reason.AlreadyInTeam);
        var (label, slogan, password) = clean(form);
        teams.Create(player, Secrets.NewShortId(), label, slogan, password);
    }

    private void join(Player player, JoinRequest request)
    {
        // Teams.Join leaves a membership of an existing team as it is and reports nothing, so
        // without this check the player would get a confirmation but stay in the old team.
        Refusal.Unless(teams.TeamOf(player) is null, Reason.AlreadyInTeam);
        var team = teams.Find(request.TeamUid.Trim());
        // An unknown team and a wrong password give the same reason. The typed password is trimmed
        // because the stored one was trimmed by clean.
        Refusal.Unless(
            team is not null && Secrets.AreEqual(request.Password.Trim(), team.Password),
            Reason.WrongTeamPassword
        );
        // Strictly less, as the player is not counted yet: with a limit of 20, the 20th may join
        // and the 21st is refused.
        Refusal.Unless(teams.MembersOf(team).Count < rules.MaxTeamMembers, Reason.TeamFull);
        teams.Join(team, player);
    }

    // The request also names the team, but only the sender's own can be meant.
    private void update(Player player, TeamForm form)
    {
        // The copy keeps Id and LeaderId, which Teams.Update needs to find the row and to write
        // the same leader back.
        var team = teamLedBy(player);
        var (label, slogan, password) = clean(form);
        teams.Update(team with { Label = label, Slogan = slogan, Password = password });
    }

    private void leave(Player player)
    {
        var team = teamOf(player);
        Refusal.Unless(team.CanLeave(player, teams.MembersOf(team)), Reason.LeaderLeavesLast);
        remove(player);
    }

    private void kick(Player leader, KickRequest request)
    {
        // Searching only the leader's own team makes an id from another team count as not found.
        // The leader's own id is refused as well, since Teams.Remove would delete the team with
        // it.
        var member = teams.MembersOf(teamLedBy(leader)).Find(member => member.Id == request.MemberId);
        Refusal.Unless(member is not null && member.Id != leader.Id, Reason.MemberNotFound);
        remove(member);
    }

    // Without a message this only reloads the board, which is how a member finds out that they were removed.
    private void post(Player player, PostRequest request)
    {
        // Without a message teamOf is not called, so a player without a team is not refused here.
        if (request.Message is { } message)
            teams.Post(
                teamOf(player),
                player,
                PlayerText.Clean(message, MaxMessageLength) ?? throw new Refusal(Reason.MessageInvalid)
            );
    }

    private void deleteMessage(Player leader, DeleteRequest request) =>
        Refusal.Unless(teams.DeleteMessage(teamLedBy(leader), request.MessageId), Reason.MessageNotFound);

    /// <summary>
    /// The callers must have checked the right to remove: Teams.Remove also deletes a team that the
    /// player leads, whoever is still in it.
    /// </summary>
    private void remove(Player member)
    {
        teams.Remove(member);
        swapRequests.DeleteTeamRequests(member);
    }

    private Team teamOf(Player player) => teams.TeamOf(player) ?? throw new Refusal(Reason.NotInTeam);

    /// <summary>
    /// A player without a team gets NotInTeam, and LeaderOnly is left for members who do not lead.
    /// </summary>
    private Team teamLedBy(Player player)
    {
        var team = teamOf(player);
        Refusal.Unless(team.LeaderId == player.Id, Reason.LeaderOnly);
        return team;
    }

    private sealed record TeamForm(string Label, string Slogan, string Password);

    private sealed record JoinRequest(string TeamUid, string Password);

    private sealed record KickRequest(long MemberId);

    private sealed record PostRequest(string? Message = null);

    private sealed record DeleteRequest(long MessageId);
}
