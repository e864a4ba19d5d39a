using Ostralbum.AppsFlyer.Observers;

namespace Ostralbum.AppsFlyer.Commands;

/// <summary>Creates the scene's attribution observer by having it injected.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public SignalsObserver SignalsObserver { get; set; } = null!;

    public override void Execute() { }
}
