using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views.Participate;

/// <summary>Offers to create a team or to join one.</summary>
public sealed class ParticipateView : SlidingSectionView
{
    private ParticipateMapping ui = null!;

    public Signal CloseSignal { get; } = new();
    public Signal<Team> CreateGroupSignal { get; } = new();

    /// <summary>Carries the team's id and its password.</summary>
    public Signal<string, string> JoinGroupSignal { get; } = new();

    protected override CanvasGroup Sliding => ui.Dialog;

    public override void Init()
    {
        ui = Require<ParticipateMapping>();
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        ui.Join.AddView<JoinTeamView>().Init(JoinGroupSignal);
        ui.Create.AddView<CreateTeamView>().Init(CreateGroupSignal);
    }
}
