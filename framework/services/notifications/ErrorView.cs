namespace Orvo.Notifications;

/// <summary>A translated error message with an OK button.</summary>
public sealed class ErrorView : AbstractNotificationView
{
    public const string POPUP_PREFAB = "Orvo/Notifications/Error";

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public Signal CloseSignal { get; } = new();

    public static ErrorView CreateInstance() => EngineFactory.Create<ErrorView>(POPUP_PREFAB);

    /// <param name="debug">Not meant for players, and never shown.</param>
    public void Init(string message, Dictionary<string, string>? args, string? debug)
    {
        Init();
        var ui = Node.Require<ErrorMapping>();
        ui.MessageLabel.Text = localizeMessage(message, args);
        UIHelper.DetectClick(SoleButton = ui.OkButton, Hide);
        if (WaitCountdown.SecondsOf(args) is { } seconds)
            StartTask(countDown(ui.MessageLabel, message, args!, seconds));
    }

    // An error that asks for a wait counts it down while it is up, and goes when the wait is over.
    private IEnumerator countDown(Label label, string message, Dictionary<string, string> args, int seconds)
    {
        yield return WaitCountdown.Run(
            seconds,
            wait => label.Text = localizeMessage(message, new(args) { [WaitCountdown.WaitArgument] = wait })
        );
        Hide();
    }

    protected override void OnHide() => CloseSignal.Dispatch();

    private string localizeMessage(string message, Dictionary<string, string>? args) => Babel.ErrorText(message, args);
}
