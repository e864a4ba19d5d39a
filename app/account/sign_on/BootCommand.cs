using Ostralbum.Ostra.Controllers;

namespace Ostralbum.Ostra.Commands;

/// <summary>Creates the sign-on's observers by having them injected.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public OstraLoginObserver LoginObserver { get; set; } = null!;

    [Inject]
    public LogoutObserver LogoutObserver { get; set; } = null!;

    [Inject]
    public ConnectFailureObserver ConnectFailureObserver { get; set; } = null!;

    public override void Execute() { }
}
