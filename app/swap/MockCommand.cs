namespace Ostralbum.Swap.Commands;

/// <summary>The place for made-up data during development. Swaps need none.</summary>
public sealed class MockCommand : Command
{
    public override void Execute() { }
}
