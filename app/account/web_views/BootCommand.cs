namespace Ostralbum.WebViews.Commands;

/// <summary>Has the scene's page signals made.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public WebViewSignals Signals { get; set; } = null!;

    public override void Execute() { }
}
