namespace Ostralbum.Scanner.Commands;

/// <summary>The place in the start sequence for feeding in made-up scans during development.</summary>
public sealed class MockCommand : Command
{
    public override void Execute() { }
}
