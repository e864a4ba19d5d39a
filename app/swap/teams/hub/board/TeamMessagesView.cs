/*
 * Keeps one row per message id and matches the rows to the list at each render, while the buttons
 * dispatch hub signals.
 */
using Ostralbum.CollectorsTeam.Models;

namespace Ostralbum.CollectorsTeam.Views.Hub;

/// <summary>The team's board, newest message first. Sending and reloading rest for a while after each use.</summary>
public sealed class TeamMessagesView : View
{
    public const float DisableSendButtonForSeconds = 10;

    private readonly Dictionary<int, TeamMessageView> rows = [];
    private TeamMessagesMapping ui = null!;

    [Inject]
    public HubSignals Signals { get; set; } = null!;

    [Inject]
    public ITiming Timing { get; set; } = null!;

    [PostConstruct]
    public void Init()
    {
        ui = Require<TeamMessagesMapping>();
        UIHelper.DetectClick(ui.ReloadButton, reload);
        UIHelper.DetectClick(ui.SendButton, send);
        ui.Input.Submitting(ui.SendButton);
    }

    public void Render(List<TeamMessage> messages, bool canDeleteMessages)
    {
        // With rows 1, 2 and 3 and messages 2, 3 and 4, row 1 is destroyed here, 2 and 3 are
        // reused below, and 4 is added.
        foreach (var (id, row) in rows.FindAll((id, _) => !messages.Exists(message => message.id == id)))
        {
            rows.Remove(id);
            row.Node.Destroy();
        }

        foreach (var message in messages)
        {
            var row = rows.Get(message.id) ?? addRow(message.id);
            row.Render(message, canDeleteMessages);
            // Each row moves to the top in turn, so messages 2, 3, 4 show as 4, 3, 2. The list
            // must therefore run from oldest to newest.
            row.Node.SiblingIndex = 0;
        }
        ui.Empty.Active = messages.IsEmpty;
    }

    private TeamMessageView addRow(int id) =>
        rows[id] = ViewHelper.AddChild(ui.MessagesHolder, ui.MessagePrefab).Named($"{id}").Add<TeamMessageView>();

    private void send()
    {
        var text = ui.Input.Text;
        if (!string.IsNullOrWhiteSpace(text))
        {
            // During the rest this returns before the field is cleared, so the text is kept. Blank
            // text is cleared without being sent.
            if (!ui.SendButton.Interactable)
                return;
            restButtons();
            Signals.SendMessage.Dispatch(text);
        }
        ui.Input.SetTextWithoutNotify("");
    }

    private void reload()
    {
        // Only a click rests the buttons; the mediator's regular reload does not come through
        // here.
        restButtons();
        Signals.ReloadMessages.Dispatch();
    }

    private void restButtons()
    {
        enableButtons(false);
        Timing.After(DisableSendButtonForSeconds, () => enableButtons(true));
    }

    private void enableButtons(bool areEnabled)
    {
        // The timer can fire after the hub has closed.
        if (!IsDestroyed)
            ui.SendButton.Interactable = ui.ReloadButton.Interactable = areEnabled;
    }
}
