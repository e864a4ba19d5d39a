namespace Orvo.Sections;

/// <summary>The phases of a switch, each with the name of the route that fades out or in.</summary>
public sealed class SwitchSignals
{
    public Signal<string> FromStart { get; } = new();
    public Signal<string> FromFinish { get; } = new();
    public Signal<string> ToStart { get; } = new();
    public Signal<string> ToFinish { get; } = new();
}
