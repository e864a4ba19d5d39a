/*
 * Wires the swap area into the game: Perform maps its screens to views and layout paths, registers
 * its shared services, pairs views with mediators and adds its start commands. The paths given to
 * the switcher are the same constants under which SwapLayouts registers the builders.
 */
using Ostralbum.Swap.Commands;
using Ostralbum.Swap.Controllers;
using Ostralbum.Swap.Localizers;
using Ostralbum.Swap.Rpc;
using Ostralbum.Swap.Services;
using Ostralbum.Swap.Views.ExecuteSwap;
using Ostralbum.Swap.Views.Main.Bubble;
using Ostralbum.Swap.Views.RuleBasedSwapRequest;
using Ostralbum.Swap.Views.SwapRequests;
using Ostralbum.Swap.Views.SwapRequests.CreateRequestPopup;

namespace Ostralbum.Swap;

/// <summary>Adds swap requests and the execution of swaps to the dashboard.</summary>
public static class Bindings
{
    /// <summary>
    /// Part of the constant layout paths, such as "Swap/Section - RuleBasedSwapRequest".
    /// </summary>
    public const string SECTION_PREFIX = "Swap/";

    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        // The switcher is fetched, not made, so it must be bound before this method runs.
        var switcher = injection.Get<ISwitcher>();
        switcher.Map<ExecuteSwapView>(Screens.Swap.ExecuteSwap, ExecuteSwapLayout.Path);
        switcher.Map<SwapRequestsView>(Screens.Swap.SwapRequests, SwapRequestsLayout.Path);
        switcher.Map<RuleBasedSwapRequestView>(Screens.Swap.EditOrCreateSwapRequest, RuleBasedSwapRequestLayout.Path);

        // Mediators listen to signals on these controllers, so they must share one instance with
        // whatever dispatches them.
        injection.Singleton<SwapController>();
        injection.Singleton<SwapRequestController>();
        injection.Singleton<ExecuteSwap>();
        injection.Singleton<ExecutedSwapLocalizer>();
        injection.Singleton<SwapRequestLocalizer>();
        injection.Singleton<IEarthInfoService, EarthInfoService>();
        injection.Singleton<SwapRequestsSignals>();
        injection.Singleton<ExecuteSwapSignals>();

        mediation.Mediate<BubbleView, BubbleMediator>();
        mediation.Mediate<ExecuteSwapView, ExecuteSwapMediator>();
        mediation.Mediate<SwapRequestsView, SwapRequestsMediator>();
        mediation.Mediate<CreateRequestPopupView, CreateRequestPopupMediator>();
        mediation.Mediate<RuleBasedSwapRequestView, RuleBasedSwapRequestMediator>();

        // BootCommand's injected properties ask for both controllers, so the bindings above must
        // exist when it runs.
        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}
