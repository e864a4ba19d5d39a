using Ostralbum.Stage0.Commands;
using Ostralbum.Stage0.Services;

namespace Ostralbum.Stage0;

/// <summary>Binds the first step of every scene's start.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<IStage0Loader, NullStage0Loader>();
        commands.OnStart.Run<BootCommand>();
    }
}
