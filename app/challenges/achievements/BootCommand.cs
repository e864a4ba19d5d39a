using Ostralbum.Achievements.Controllers;
using Ostralbum.Achievements.Services;

namespace Ostralbum.Achievements.Commands;

/// <summary>Creates the controller and the popup service, so that they hear the server's first list.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public IAchievementController AchievementController { get; set; } = null!;

    [Inject]
    public AchievementNotificationService AchievementNotificationsService { get; set; } = null!;

    public override void Execute() { }
}
