/*
 * Draws one member's row from a presenter, or an empty row from null. Render replaces the
 * remembered member, which the two click handlers then read, so a row can be given to another
 * member at any time. Kicking and opening a profile go out through HubSignals.
 */
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>One member's name and progress, with the way to their profile and, for the leader, to remove them.</summary>
public sealed class TeamMemberView : View
{
    private TeamMemberMapping ui = null!;
    private TeamMemberPresenter? member;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public HubSignals Signals { get; set; } = null!;

    [PostConstruct]
    public void Init()
    {
        ui = Require<TeamMemberMapping>();
        UIHelper.DetectClick(ui.KickButton, askToKick);
        UIHelper.DetectClick(ui.InfoButton, openProfile);
        // Comes last, as it needs the mapping, and leaves the row empty until a member is
        // rendered.
        Clear();
    }

    public void Clear() => Render(null);

    public void Render(TeamMemberPresenter? presenter)
    {
        member = presenter;
        ui.Username.Text = member?.Username;
        ui.Username.Color = member is { IsMe: true } ? ui.UsernameColorMyself : ui.UsernameColorDefault;
        ui.LeaderMark.Active = member is { IsTeamLeader: true };
        ui.KickButtonHolder.Active = member is { CanBeKicked: true };

        // A server's figure below 0, or none at all (-1), shows as nothing done yet.
        var percentage = Math.Max(member?.CompletionPercentage ?? 0, 0);
        // A figure of -1 gives 0 and 37 stays 37; from 100 on, the text takes the colour for
        // completed albums.
        ui.AlbumCompletion.Value = percentage;
        // An empty row shows no text, while a member without progress shows 0.
        ui.AlbumCompletionText.Text = member is null
            ? ""
            : Babel.Get("collectors_team.info.members.completion", "percentage", $"{percentage}");
        ui.AlbumCompletionText.Color = percentage >= 100 ? ui.CompletionColorCompleted : ui.CompletionColorDefault;

        var golden = member?.GoldenStickersAmount ?? 0;
        // The mark and its number appear together, and only from one golden sticker on.
        ui.GoldenMark.Active = ui.GoldenStickersAmountText.Node.Active = golden > 0;
        ui.GoldenStickersAmountText.Text = golden > 0 ? $"{golden}" : "";
    }

    private void askToKick()
    {
        // The id is taken when the question opens. If the row is rendered for someone else before
        // the answer, the member who was asked about is still the one removed.
        if (member is { Id: var id })
            Notifier.ShowQuestion(
                Babel.Get("collectors_team.info.members.confirm_kick"),
                null,
                null,
                () => Signals.KickMemberSignal.Dispatch(id)
            );
    }

    private void openProfile()
    {
        // An empty row does nothing, but a member without a profile still dispatches, with null.
        if (member is not null)
            Signals.OpenProfile.Dispatch(member.info?.public_profile);
    }
}
