/*
 * Filled by HubLayout before HubView starts, which gives each of the three nested mappings a view
 * of its own.
 */
namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>The parts of the team's hub.</summary>
public sealed class HubMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button CloseButton = null!;
    public TeamStatsMapping Stats = null!;
    public TeamMembersMapping Members = null!;
    public Node InviteButtonHolder = null!;
    public Button InviteButton = null!;
    public TeamMessagesMapping Messages = null!;
}
