namespace Ostralbum.Firebase.Commands;

/// <summary>Turns the collection of app analytics on, once per run.</summary>
public sealed class BootCommand : Command
{
    public const string BridgeClass = "com.halvor.mobile.analytics.AnalyticsBridge";

    private static readonly RunLocal<bool> first = new(() => true);

    public override void Execute()
    {
        if (!first.Value)
            return;

        first.Value = false;
        Bridges.Call(BridgeClass, "EnableCollection");
    }
}
