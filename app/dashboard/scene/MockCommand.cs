namespace Ostralbum.Scenes.Dashboard.Commands;

/// <summary>Opens the dashboard's start sequence, to which the features append their commands.</summary>
public sealed class MockCommand : Command
{
    public override void Execute() { }
}
