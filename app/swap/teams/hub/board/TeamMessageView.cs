/*
 * Shows one message and remembers it, so that a click on delete can send its id. TeamMessagesView
 * renders the same row again at each update.
 */
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>One message under its author's name.</summary>
public sealed class TeamMessageView : View
{
    private TeamMessageMapping ui = null!;
    private TeamMessage? shown;

    [Inject]
    public HubSignals Signals { get; set; } = null!;

    [PostConstruct]
    public void Init()
    {
        ui = Require<TeamMessageMapping>();
        // Hidden until Render says whether the player may delete.
        ui.DeleteButtonHolder.Active = false;
        UIHelper.DetectClick(ui.DeleteButton, delete);
    }

    public void Render(TeamMessage message, bool canDeleteMessages)
    {
        shown = message;
        ui.MessageText.Text = message.text;
        ui.Username.Text = message.member_label;
        ui.DeleteButtonHolder.Active = canDeleteMessages;
    }

    private void delete()
    {
        // Before the first Render there is no id to send.
        if (shown is not null)
            Signals.DeleteMessage.Dispatch(shown.id);
    }
}
