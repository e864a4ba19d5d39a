namespace Ostralbum.CollectorsTeam.Views.Participate;

/// <summary>The parts of the screen for a player without a team.</summary>
public sealed class ParticipateMapping : ViewMapping
{
    public Button CloseButton = null!;
    public CanvasGroup Dialog = null!;
    public JoinTeamMapping Join = null!;
    public CreateTeamMapping Create = null!;
}
