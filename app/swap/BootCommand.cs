using Ostralbum.Swap.Controllers;

namespace Ostralbum.Swap.Commands;

/// <summary>Has the swap controllers made, so that they listen before the server's first message arrives.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public SwapController SwapController { get; set; } = null!;

    [Inject]
    public SwapRequestController SwapRequestController { get; set; } = null!;

    public override void Execute() { }
}
