namespace Ostralbum.CodeBonusChance.Commands;

/// <summary>The place in the start sequence for feeding in made-up outcomes during development.</summary>
public sealed class MockCommand : Command
{
    public override void Execute() { }
}
