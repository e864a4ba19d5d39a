namespace Ostralbum.Scanner.Commands;

/// <summary>Creates the scan controller, so that it listens from the start.</summary>
public sealed class BootCommand : EventCommand
{
    [Inject]
    public IScanController ScanController { get; set; } = null!;

    public override void Execute() { }
}
