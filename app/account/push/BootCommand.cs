using Ostralbum.Push.Controllers;

namespace Ostralbum.Push.Commands;

/// <summary>Hooks the push registration into the login, and clears the notifications that are showing.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public INotificationController NotificationController { get; set; } = null!;

    [Inject]
    public LoginObserver LoginObserver { get; set; } = null!;

    public override void Execute() => NotificationController.ClearAll();
}
