/*
 * Binds the services that scenes share into one scene's injector, and keeps a few objects in
 * RunLocal holders so that they survive when the next scene binds again. Perform sets up basic
 * services, hands the same three binders to the features' own Perform methods with further
 * bindings in between, and last appends BootCommand to the start sequence. A feature may fetch a
 * service while it binds, so that service must be bound above the feature's call.
 */
using Orvo.Gestures;
using Orvo.Hardware;
using Orvo.Hooks;
using Orvo.Network.Http;
using Orvo.Timing;
using Orvo.UI.Selection;
using Ostralbum.Controllers.Tellers;
using Ostralbum.Localizers;
using Ostralbum.Main;
using Ostralbum.Models.Boot;
using Ostralbum.Services.I18n;
using Ostralbum.Services.Remote;
using Ostralbum.Services.Sections;
using Ostralbum.Utils;

namespace Ostralbum;

/// <summary>The services that every scene but the offline one binds afresh, and the few that outlive scenes.</summary>
public static class GlobalBindings
{
    /// <summary>
    /// The chain is given the static backend first and the missing one second, so the order of the
    /// arguments matters.
    /// </summary>
    private static readonly RunLocal<IBabel> babel = new(() =>
        new Babel(new ChainBackend(new StaticBackend(), new MissingBackend()))
    );
    private static readonly RunLocal<AppSettings> appSettings = new(() => new());
    private static readonly RunLocal<Config> sharedBootConfig = new(() => new());
    private static readonly RunLocal<CookieJar> cookies = new(() => new());
    private static readonly RunLocal<RedeemedCodesService> redeemedCodesService = new(() => new());

    public static IBabel Babel => babel.Value;
    public static AppSettings AppSettings => appSettings.Value;
    public static Config SharedBootConfig => sharedBootConfig.Value;
    public static RedeemedCodesService RedeemedCodesService => redeemedCodesService.Value;

    /// <summary>Features append their boot commands as they bind, so the order here is the order of every scene's start.</summary>
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        // Bound ahead of the first feature, so that every Perform below can already ask for the
        // settings.
        injection.Value(AppSettings);
        Stage0.Bindings.Perform(injection, mediation, commands);
        injection.Value<IApplicationSignals>(ApplicationSignals.Instance);
        injection.Singleton<IApi, HttpApi>();
        injection.Singleton<IMobileApi, HttpMobileApi>();
        injection.Singleton<IEndpoint, Endpoint>();
        injection.Singleton<IMobileEndpoint, MobileEndpoint>();
        injection.Singleton<IScannerService, EasyScannerService>();
        injection.Singleton<IPrefilledCodeController, PrefilledCodeController>();
        injection.Singleton<IStickerRepository, StickerRepository>();
        injection.Singleton<ISuspender, Suspender>();
        // Must stay above the feature calls: the asset bindings fetch ISwitcher during their
        // Perform to map the download screen.
        injection.Singleton<ISwitcher, Switcher>();

        WebViews.Bindings.Perform(injection, mediation, commands);
        Account.Bindings.Perform(injection, mediation, commands);
        Assets.Bindings.Perform(injection, mediation, commands);
        Profile.Bindings.Perform(injection, mediation, commands);
        Ostra.Bindings.Perform(injection, mediation, commands);

        // The client is new for each scene, but the cookie jar belongs to the run, so cookies
        // received in one scene are still there in the next.
        injection.Value<IClient>(new Client(new EngineRequestPerformerFactory(), cookies.Value));
        injection.Singleton<IDeviceService, EngineDeviceService>();
        injection.Value(Babel);
        injection.Singleton<ILocaleChanger, MobileLocaleChanger>();
        // Unlike the singletons around it, each request gets its own popup, so two users don't
        // share one popup's state.
        injection.PerRequest<ISelectionPopup, EngineSelectionPopup>();
        injection.Singleton<IPopupQueue, PopupQueue>();
        injection.Singleton<INotifier, Notifier>();
        injection.Value<ICoroutineStarter>(CoroutineStarter.Instance);
        injection.Singleton<ITiming, Timing>();
        // A static setting, so it reaches beyond this injector. Outside development builds the
        // level is WARN, which leaves the loaders' warnings but not their progress messages.
        Logger.LogLevel = AppConfig.CurrentBuild.IsDevelopment ? Level.LOG : Level.WARN;
        injection.Singleton<IApiCallHelper, ApiCallHelper>();
        // The second argument is part of the binding's key, so an injection has to name PostLogin
        // to get this hook.
        injection.Value<IHook>(new Hook(), HookMoment.PostLogin);
        injection.Singleton<IErrorLocalizer, ErrorLocalizer>();
        injection.Singleton<ILevelLoader, EngineLevelLoader>();
        injection.Singleton<ILocaleInitializer, LocaleInitializer>();
        injection.Singleton<IMemoryManager, EngineMemoryManager>();
        injection.Singleton<SectionMemoryCleaner>();
        injection.Singleton<SectionTracker>();

        injection.Value(SharedBootConfig);
        injection.Singleton<IBootConfigController, BootConfigController>();
        injection.Singleton<IBootConfigTeller, BootConfigTeller>();
        injection.Singleton<IVersionController, VersionController>();

        Tracking.Bindings.Perform(injection, mediation, commands);
        // The plugin interfaces of tracking, Adobe and AppsFlyer share the simple name IPlugin.
        // The qualifiers below keep them apart, and dropping one would bind another type.
        injection.Singleton<IPlugin, TrackingPlugin>();
        injection.Singleton<Adobe.Services.IPlugin, Adobe.Services.AdobePlugin>();
        Adobe.Bindings.Perform(injection, mediation, commands);
        Firebase.Bindings.Perform(injection, mediation, commands);
        AppsFlyer.Bindings.Perform(injection, mediation, commands);
        injection.Singleton<AppsFlyer.Services.IPlugin, AppsFlyer.Services.AppsFlyerPlugin>();
        Push.Bindings.Perform(injection, mediation, commands);

        injection.Value<ISwiping>(Swiping.Instance);
        injection.Singleton<ITimeService, EngineTimeService>();
        injection.Singleton<IBeatFactory, EngineBeatFactory>();
        injection.Singleton<IOpenUrlCodeService, OpenUrlCodeService>();
        injection.Singleton<IDynamicLinkCodeService, DynamicLinkCodeService>();
        injection.Singleton<DynamicLinkTeamTavrinObserver>();
        injection.Value<IRedeemedCodesServices>(RedeemedCodesService);
        injection.Singleton<IEnsurePermission, AndroidEnsurePermission>();
        // The lambda reads the offline setting when the entry asks for it, not now, so a change
        // after binding is still seen.
        injection.Value<ICommunicationErrorEntry>(new CommunicationErrorEntry(() => AppConfig.OfflineMode.Enabled));

        // Appended last, so the observers are created after the commands that the features above
        // have added.
        commands.OnStart.Run<BootCommand>();
    }

    /// <summary>Does its work by being injected: that creates the observers, which then subscribe.</summary>
    public sealed class BootCommand : Command
    {
        /// <summary>
        /// No code reads these properties, yet each makes the injector resolve its type. Deleting
        /// one that looks unused removes that request.
        /// </summary>
        [Inject]
        public SectionMemoryCleaner SectionMemoryCleaner { get; set; } = null!;

        [Inject]
        public SectionTracker SectionTracker { get; set; } = null!;

        /// <summary>
        /// Requested by interface, so this yields the singleton bound in Perform, the same object
        /// that others who inject the interface receive.
        /// </summary>
        [Inject]
        public IDynamicLinkCodeService DynamicLinkCodeService { get; set; } = null!;

        [Inject]
        public DynamicLinkTeamTavrinObserver DynamicLinkTeamTavrinObserver { get; set; } = null!;

        /// <summary>
        /// Empty because injection happens before execution, and by then the work is done.
        /// </summary>
        public override void Execute() { }
    }
}
