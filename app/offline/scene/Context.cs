/*
 * Wires up the offline scene: MapBindings binds the services, the tracking, the local
 * counterparts, the dashboard and the album. On start PreBootCommand runs, and so does
 * BootCommand, which dispatches BootEvent.DONE and thereby sets off StartCommand and
 * TrackingCommand, a single time. The counterparts stand behind the same interfaces that views,
 * mediators and other services have injected, so those need not know that there is no server.
 */
using Orvo.CameraHelper;
using Orvo.Gestures;
using Orvo.Hardware;
using Ostralbum.Achievements.Controllers;
using Ostralbum.Assets;
using Ostralbum.Challenges.Controllers;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.OfflineMode.Commands;
using Ostralbum.OfflineMode.Mocks.Achievements.Controllers;
using Ostralbum.OfflineMode.Mocks.Assets.Services;
using Ostralbum.OfflineMode.Mocks.Challenges.Controllers;
using Ostralbum.OfflineMode.Mocks.Controllers;
using Ostralbum.OfflineMode.Mocks.Services;
using Ostralbum.OfflineMode.Views;
using Ostralbum.Push.Services;
using Ostralbum.Scenes.Shared.Events;
using Ostralbum.Services.Sections;
using Ostralbum.Social.Services;
using Ostralbum.Utils;

namespace Ostralbum.OfflineMode;

/// <summary>The album without a server: there is no API and no session, and a counterpart for all that needs them.</summary>
public sealed class Context(Node root) : SceneContext(root)
{
    protected override void MapBindings()
    {
        Commands.OnStart.AsSequence().OnlyOnce().Run<PreBootCommand>();
        Commands.On(BootEvent.DONE).Run<StartCommand>().Run<TrackingCommand>().OnlyOnce();

        bindGlobals();
        bindTracking();
        Injection.Value<IPushManager>(FirebaseMessagingManager.Instance);
        bindCounterparts();

        // One switcher is both the injected value and the target of the mappings below, so that a
        // mediator that asks for ISwitcher reaches the screens that are mapped here.
        var switcher = new Switcher();
        Injection.Value<ISwitcher>(switcher);
        bindDashboard(switcher);
        bindAlbum(switcher);

        // Bound after all the rest, since the command has SectionTracker injected and its event
        // needs the commands bound at the top.
        Commands.OnStart.Run<BootCommand>();
    }

    private void bindGlobals()
    {
        // Value binds an instance that exists already, here one held in a static member, while
        // Singleton names a type for the injector to create.
        Injection.Value(GlobalBindings.Babel);
        Injection.Value(GlobalBindings.AppSettings);
        Injection.Value(GlobalBindings.SharedBootConfig);
        Injection.Singleton<IGoldenResolver, GoldenResolver>();
        Injection.Singleton<IGoldenStickerService, GoldenStickerService>();
        Injection.Singleton<IPopupQueue, PopupQueue>();
        Injection.Singleton<INotifier, Notifier>();
        Injection.Singleton<ISuspender, Suspender>();
        Injection.Singleton<IMemoryManager, EngineMemoryManager>();
        Injection.Singleton<IDeviceService, EngineDeviceService>();
        Injection.Singleton<ITiming, Timing>();
        // OfflineVirtualAlbumController fills its album from this repository.
        Injection.Singleton<IStickerRepository, StickerRepository>();
        Injection.Singleton<ILevelLoader, EngineLevelLoader>();
        Injection.Value<ISwiping>(Swiping.Instance);
        Injection.Value<ICoroutineStarter>(CoroutineStarter.Instance);
        Injection.Value<IApplicationSignals>(ApplicationSignals.Instance);
    }

    private void bindTracking()
    {
        Tracking.Bindings.Perform(Injection, Mediation, Commands);
        Injection.Singleton<IPlugin, OfflineTrackingPlugin>();
        // The interface is written out in full here and for AppsFlyer below, because the plain
        // IPlugin above is a different one, for which the offline plugin stands in.
        Injection.Singleton<Adobe.Services.IPlugin, Adobe.Services.AdobePlugin>();
        Adobe.Bindings.Perform(Injection, Mediation, Commands);
        Firebase.Bindings.Perform(Injection, Mediation, Commands);
        AppsFlyer.Bindings.Perform(Injection, Mediation, Commands);
        Injection.Singleton<AppsFlyer.Services.IPlugin, AppsFlyer.Services.AppsFlyerPlugin>();
        Injection.Singleton<SectionTracker>();
    }

    private void bindCounterparts()
    {
        // The manager reads its manifest through the loader and the resolver that are bound next,
        // so the three belong together.
        Injection.Singleton<IAssetManager, OfflineAssetManager>();
        Injection.Singleton<IAssetLoader, OfflineAssetLoader>();
        Injection.Singleton<ILocationResolver, OfflineLocationResolver>();
        Injection.Singleton<IStickerStatsController, OfflineStickerStatsController>();
        Injection.Singleton<ITextureManager, OfflineTextureManager>();
        Injection.Singleton<IVirtualAlbumController, OfflineVirtualAlbumController>();
        Injection.Singleton<IStackController, OfflineStackController>();
        Injection.Singleton<IStickerChallengeController, OfflineStickerChallengeController>();
        Injection.Singleton<IVirtualAlbumChallengeController, OfflineVirtualAlbumChallengeController>();
        Injection.Singleton<IGameConfigController, OfflineGameConfigController>();
        Injection.Singleton<IAchievementController, OfflineAchievementController>();
        Injection.Singleton<ISharingService, NullSharingService>();
    }

    private void bindDashboard(ISwitcher switcher)
    {
        switcher.Map<DashboardView>(Screens.Offline.Dashboard, DashboardLayout.Path).AsRoot();
        Mediation.Mediate<DashboardView, DashboardMediator>();

        // The rig is looked up while the bindings are made, so it has to be in the scene by then.
        // Without it the start fails here with a clear message, not later at the first use of the
        // camera.
        var rig =
            Scene.Find<CameraManInitializer>() ?? throw new InvalidOperationException("The scene has no camera rig.");
        Injection.Value(rig.CameraMan);
    }

    private void bindAlbum(ISwitcher switcher)
    {
        // Gets the same switcher as the dashboard, whose mediator switches to the virtual album.
        Scenes.Dashboard.Views.VirtualAlbum.Bindings.Perform(Injection, Mediation, switcher);
        Injection.Singleton<GroupTranslator>();
        Injection.Singleton<IStickerTranslator, StickerTranslator>();
        Injection.Singleton<IPageContentHelper, PageContentHelper>();
    }
}
