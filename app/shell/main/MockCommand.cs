namespace Ostralbum.Main.Commands;

/// <summary>Opens the scene's start sequence.</summary>
public sealed class MockCommand : Command
{
    public override void Execute() { }
}
