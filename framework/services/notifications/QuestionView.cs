/*
 * Asks a question and reports the answer through CloseSignal once the popup has hidden. A click
 * goes to choose, which stores the answer and starts Hide; OnHide dispatches the stored value
 * later.
 */
namespace Orvo.Notifications;

/// <summary>A question with a yes and a no button.</summary>
public sealed class QuestionView : AbstractNotificationView
{
    public const string POPUP_PREFAB = "Orvo/Notifications/Question";

    private bool answer;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public Signal<bool> CloseSignal { get; } = new();

    public static QuestionView CreateInstance() => EngineFactory.Create<QuestionView>(POPUP_PREFAB);

    public void Init(string question, string? yesText, string? noText)
    {
        Init();
        var ui = Node.Require<QuestionMapping>();
        ui.MessageLabel.Text = question;
        ui.YesLabel.Text = yesText ?? Babel.Get("general.yes");
        ui.NoLabel.Text = noText ?? Babel.Get("general.no");
        UIHelper.DetectClick(ui.YesButton, () => choose(true));
        UIHelper.DetectClick(ui.NoButton, () => choose(false));
    }

    protected override void OnHide() => CloseSignal.Dispatch(answer);

    private void choose(bool yes)
    {
        // Buttons still take clicks while the popup shrinks; without this check a late No would
        // overwrite a Yes before OnHide reads it.
        if (IsHiding)
            return;
        answer = yes;
        Hide();
    }
}
