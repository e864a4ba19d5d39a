using Ostralbum.Firebase.Commands;

namespace Ostralbum.Firebase;

/// <summary>Adds app analytics to a scene's start.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands) =>
        commands.OnStart.Run<BootCommand>();
}
