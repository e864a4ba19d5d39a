using Ostralbum.GoldenSticker.Services;

namespace Ostralbum.GoldenSticker.Commands;

/// <summary>Has the service made when the scene starts, by asking for it.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public IGoldenStickerService Service { get; set; } = null!;

    public override void Execute() { }
}
