/*
 * Binds the achievement services as singletons and chains the commands for the start.
 */
using Ostralbum.Achievements.Commands;
using Ostralbum.Achievements.Controllers;
using Ostralbum.Achievements.Services;

namespace Ostralbum.Achievements;

/// <summary>Adds the achievements and their popups to the dashboard.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<IAchievementController, AchievementController>();
        injection.Singleton<IAchievementLocalizer, AchievementLocalizer>();
        injection.Singleton<AchievementNotificationService>();
        // BootCommand has an empty body and works through its injected properties, so the
        // controller and the popup service must be bound above.
        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}
