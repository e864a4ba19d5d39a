namespace Ostralbum.Scenes.Shared.Commands;

/// <summary>Opens a start sequence, to which the features append their commands.</summary>
public sealed class NoopCommand : Command
{
    public override void Execute() { }
}
