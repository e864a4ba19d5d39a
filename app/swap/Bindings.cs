using Ostralbum.Swap.Commands;
using Ostralbum.Swap.Controllers;
using Ostralbum.Swap.Rpc;
using Ostralbum.Swap.Views.Main.Bubble;

namespace Ostralbum.Swap;

/// <summary>Adds swap requests and the execution of swaps to the dashboard.</summary>
public static class Bindings
{
    public const string SECTION_PREFIX = "Swap/";

    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<SwapController>();
        injection.Singleton<SwapRequestController>();
        injection.Singleton<ExecuteSwap>();

        mediation.Mediate<BubbleView, BubbleMediator>();

        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}
