namespace Ostralbum.GoldenSticker.Commands;

/// <summary>The place for made-up data during development. Golden stickers need none.</summary>
public sealed class MockCommand : Command
{
    public override void Execute() { }
}
