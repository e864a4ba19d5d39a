namespace Ostralbum.Challenges.Commands;

/// <summary>The place in the start sequence for feeding in made-up challenges during development.</summary>
public sealed class MockCommand : Command
{
    public override void Execute() { }
}
