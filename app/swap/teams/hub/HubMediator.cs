/*
 * Stands between the team controller and the hub: signals from the views become requests or screen
 * switches, and each team info redraws the hub from Controller.Info. Init sets up the listeners
 * and a beat that reloads the board, Prepare draws what is already known, Activate leaves if there
 * is no team, and Cleanup ends the beat. Each way to the dashboard runs through toDesk.
 */
using Orvo.Timing;
using Ostralbum.CollectorsTeam.Controllers;
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>Keeps the hub up to date, and turns its signals into team requests.</summary>
public sealed class HubMediator : SectionMediator
{
    public const float AutomaticReloadInterval = 60;

    private IBeat? reloadBeat;

    [Inject]
    public HubView View { get; set; } = null!;

    [Inject]
    public ITeamController Controller { get; set; } = null!;

    [Inject]
    public IBeatFactory BeatFactory { get; set; } = null!;

    [Inject]
    public ISharingService ShareService { get; set; } = null!;

    [Inject]
    public HubSignals Signals { get; set; } = null!;

    [Inject]
    public WebViews.IEntry WebViewsEntry { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        // Built before the listeners are registered, since its signal is one of them, and begun
        // only after that.
        reloadBeat = BeatFactory.BuildBeat();
        EarlyListeners.Register(Controller.ReceivedTeamInfoSignal, render);
        Listeners
            .Register(Signals.Close, toDesk)
            .Register(Signals.Edit, () => Switcher.To(Screens.CollectorsTeam.Edit))
            .Register(Signals.ReloadMessages, reloadMessages)
            .Register(Signals.SendMessage, Controller.UpdateTeamMessages)
            .Register(Signals.DeleteMessage, Controller.DeleteTeamMessage)
            .Register(Signals.Leave, leave)
            .Register(Signals.KickMemberSignal, Controller.KickFromTeam)
            .Register(Signals.InviteMember, invite)
            .Register(Signals.OpenProfile, WebViewsEntry.EnterPublicProfile)
            .Register(reloadBeat.BeatSignal, reloadMessages);
        reloadBeat.Begin(AutomaticReloadInterval);
    }

    protected override void Prepare() => render();

    protected override void Activate()
    {
        // Catches a team that was missing from the start or vanished during the slide, when render
        // does not switch.
        if (Controller.Info.team is null)
            toDesk();
    }

    protected override void Cleanup()
    {
        if (reloadBeat is not null)
            BeatFactory.KillBeat(reloadBeat);
        // Forgetting the beat keeps a repeated cleanup from killing it twice.
        reloadBeat = null;
    }

    private void render()
    {
        var info = Controller.Info;
        if (info.team is null)
        {
            // While the hub slides in no second switch may start; it leaves on activation then.
            if (Activ)
                toDesk();
            return;
        }

        var members = info.members.ConvertAll(member => new TeamMemberPresenter(member, info));
        // A player who is missing from the member list counts as no leader and cannot leave. With
        // 7 as both the player's and the leader's id, this is true only if the list holds a member
        // 7.
        var isTeamLeader = info.MyMember is { } me && info.IsLeader(me);
        var canLeaveTeam = members.Find(member => member.IsMe)?.CanLeave ?? false;
        View.Render(info.team, members, info.messages, isTeamLeader, canLeaveTeam);
    }

    /// <summary>
    /// A method of its own, because UpdateTeamMessages with its optional parameter does not fit a
    /// listener without arguments.
    /// </summary>
    private void reloadMessages() => Controller.UpdateTeamMessages();

    private void invite()
    {
        if (Controller.Info.team is { } team)
            ShareService.ShareCollectorsTeam(team.team_uid, team.password);
    }

    private void leave()
    {
        // Does not wait for the reply; the hub closes at once, even if the server then refuses.
        Controller.LeaveTeam();
        toDesk();
    }

    private void toDesk()
    {
        // A reply can arrive before the hub starts to slide out, and must not start a second switch.
        removeAllEarlyListeners();
        Switcher.To(Screens.Dashboard.Main);
    }
}
