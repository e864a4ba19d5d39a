using Ostralbum.Challenges.Controllers;

namespace Ostralbum.Challenges.Commands;

/// <summary>Creates the controllers, so that they listen before the server's first message arrives.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public IChallengeController ChallengeController { get; set; } = null!;

    [Inject]
    public IStickerChallengeController StickerChallengeController { get; set; } = null!;

    [Inject]
    public IVirtualAlbumChallengeController VirtualAlbumChallengeController { get; set; } = null!;

    public override void Execute() { }
}
