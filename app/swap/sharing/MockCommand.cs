namespace Ostralbum.Social.Commands;

/// <summary>The place for made-up data during development. Sharing needs none.</summary>
public sealed class MockCommand : Command
{
    public override void Execute() { }
}
