/*
 * Filled by HubLayout for TeamMessagesView, which makes rows from MessagePrefab and puts them into
 * MessagesHolder.
 */
namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>The parts of the team's board.</summary>
public sealed class TeamMessagesMapping : ViewMapping
{
    public Node MessagesHolder = null!;
    public Template MessagePrefab = null!;
    public Node Empty = null!;
    public TextField Input = null!;
    public Button SendButton = null!;
    public Button ReloadButton = null!;
}
