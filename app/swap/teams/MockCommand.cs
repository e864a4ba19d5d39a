namespace Ostralbum.CollectorsTeam.Commands;

/// <summary>The place for made-up data during development. Teams need none.</summary>
public sealed class MockCommand : Command
{
    public override void Execute() { }
}
