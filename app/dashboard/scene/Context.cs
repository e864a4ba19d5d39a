/*
 * Wires up the dashboard scene: commands, screen routes, controllers, services, views with their
 * mediators, and the features. MapBindings does it all in one pass, in an order that matters,
 * because some steps take objects that earlier ones have bound. When the scene starts, the queued
 * start commands run with BootCommand after those of the features. BootCommand dispatches
 * BootEvent.DONE, which runs StartCommand.
 */
using Orvo.CameraHelper;
using Orvo.Timing;
using Ostralbum.Localizers;
using Ostralbum.Scenes.Dashboard.Commands;
using Ostralbum.Scenes.Dashboard.Views;
using Ostralbum.Scenes.Dashboard.Views.Main;
using Ostralbum.Scenes.Dashboard.Views.OpenPack;
using Ostralbum.Scenes.Dashboard.Views.UnlockSelect;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;
using Ostralbum.Scenes.Shared.Events;

namespace Ostralbum.Scenes.Dashboard;

/// <summary>The home of the collecting game. All that is bound here lives until the scene is left.</summary>
public sealed class Context(Node root) : SceneContext(root)
{
    protected override void MapBindings()
    {
        // Makes the start commands a sequence that runs once. Later Run calls on OnStart add to
        // its end, so this command comes first.
        Commands.OnStart.AsSequence().OnlyOnce().Run<MockCommand>();
        Commands.On(BootEvent.DONE).Run<StartCommand>();
        // Has to come before the routes are mapped: this class does not bind ISwitcher itself, yet
        // takes it from the injector a few lines further down.
        GlobalBindings.Perform(Injection, Mediation, Commands);

        // A scene without the rig fails here with a clear message, and not later in a view that
        // moves the camera, such as OpenPackView.
        var rig = Scene.Find("CameraMan") ?? throw new InvalidOperationException("The dashboard has no camera rig.");
        Injection.Value(rig.Require<CameraManInitializer>().CameraMan);

        mapRoutes(Injection.Get<ISwitcher>());
        bindControllers();
        bindServices();
        bindViews();
        startBeat();
        bindFeatures();

        // Queued last, so the features' start commands have had their turn before the event that
        // runs StartCommand.
        Commands.OnStart.Run<BootCommand>();
    }

    /// <summary>
    /// Ties each screen to its view and to the path of its layout. The mediator is tied to the view
    /// separately in bindViews, so a new screen needs an entry in both, as OpenPackView has.
    /// </summary>
    private static void mapRoutes(ISwitcher switcher)
    {
        switcher.Map<ConnectView>(Screens.Dashboard.Connect, ConnectLayout.Path);
        switcher.Map<MainView>(Screens.Dashboard.Main, MainLayout.Path).AsRoot();
        switcher.Map<StacksView>(Screens.Dashboard.Stacks, StacksLayout.Path);
        switcher.Map<OpenPackView>(Screens.Dashboard.OpenPack, OpenPackLayout.Path);
        switcher.Map<SettingsView>(Screens.Dashboard.Settings, SettingsLayout.Path);
        switcher.Map<CreditsView>(Screens.Dashboard.Credits, CreditsLayout.Path);
        Views.VirtualAlbum.Bindings.MapRoute(switcher);
        switcher.Map<VirtualMagicCubeView>(Screens.Dashboard.VirtualMagicCube, VirtualMagicCubeLayout.Path);
        switcher.Map<UnlockSelectView>(Screens.Dashboard.UnlockSelect, UnlockSelectLayout.Path);
    }

    /// <summary>
    /// Binding does not create a controller. One that must listen from the start also needs a
    /// property in BootCommand, and the order of those properties, not the order here, decides who
    /// gets a message first. IStickerStatsController and IGameConfigController have no property
    /// there, so their creation depends on another class asking for them.
    /// </summary>
    private void bindControllers()
    {
        Injection.Singleton<IConnectController, ConnectController>();
        Injection.Singleton<PackController>();
        Injection.Singleton<PollController>();
        Injection.Singleton<IStackController, StackController>();
        Injection.Singleton<IOwnUserInfoController, OwnUserInfoController>();
        Injection.Singleton<IShowInterstitialController, ShowInterstitialController>();
        Injection.Singleton<IDisconnectController, DisconnectController>();
        Injection.Singleton<IVirtualAlbumController, VirtualAlbumController>();
        Injection.Singleton<IStickerStatsController, StickerStatsController>();
        Injection.Singleton<DailyPacksController>();
        Injection.Singleton<SessionController>();
        Injection.Singleton<IStickerTransactionsController, StickerTransactionsController>();
        Injection.Singleton<IGameConfigController, GameConfigController>();
    }

    /// <summary>
    /// Most of these are asked for by their interface. GroupTranslator, TimeTranslator and
    /// CommonLocalizer are bound under their own class, so they have to be injected as that class.
    /// </summary>
    private void bindServices()
    {
        Injection.Singleton<GroupTranslator>();
        Injection.Singleton<TimeTranslator>();
        Injection.Singleton<IStickerTranslator, StickerTranslator>();
        Injection.Singleton<ISlotInAlbumResolver, SlotInAlbumResolver>();
        Injection.Singleton<IBookmarkFinder, OstraBookmarkFinder>();
        Injection.Singleton<IGoldenResolver, GoldenResolver>();
        Injection.Singleton<IAlbumCompletionCalculator, DirectAlbumCompletionCalculator>();
        Injection.Singleton<IPageContentHelper, PageContentHelper>();
        Injection.Singleton<IGuestRestrictor, GuestRestrictor>();
        Injection.Singleton<IPackUnlocker, PackUnlocker>();
        Injection.Singleton<IUserLevelLocalizer, UserLevelLocalizer>();
        Injection.Singleton<IAlbumCompletionLocalizer, AlbumCompletionLocalizer>();
        Injection.Singleton<IUnlockSelectLocalizer, UnlockSelectLocalizer>();
        Injection.Singleton<CommonLocalizer>();
    }

    private void bindViews()
    {
        Mediation.Mediate<ConnectView, ConnectMediator>();
        // A singleton, so that all who inject these signals share one instance. With separate
        // instances, a signal sent by one class would not reach a listener in another.
        Injection.Singleton<MainSignals>();
        Mediation.Mediate<MainView, MainMediator>();
        Mediation.Mediate<NavigationView, NavigationMediator>();
        Mediation.Mediate<PacksView, PacksMediator>();
        Mediation.Mediate<TempStackView, TempStackMediator>();
        Mediation.Mediate<SwapStackView, SwapStackMediator>();
        Mediation.Mediate<AlbumView, AlbumMediator>();
        Mediation.Mediate<DailyPacksView, DailyPacksMediator>();
        Mediation.Mediate<PrefillCodeView, PrefillCodeMediator>();
        Mediation.Mediate<StacksView, StacksMediator>();
        Mediation.Mediate<OpenPackView, OpenPackMediator>();
        Mediation.Mediate<CreditsView, CreditsMediator>();
        Mediation.Mediate<SettingsView, SettingsMediator>();
        Views.VirtualAlbum.Bindings.BindBook(Injection, Mediation);
        Mediation.Mediate<StickerChallengeView, StickerChallengeMediator>();
        Views.VirtualAlbum.Bindings.BindPopups(Injection, Mediation);
        Mediation.Mediate<VirtualMagicCubeView, VirtualMagicCubeMediator>();
        Injection.Singleton<VirtualMagicCubeSignals>();
        // Two different interfaces are called IEntry, one for the magic cube and one for the
        // unlock selection. Both namespaces are imported above, so the name has to be qualified
        // here and in the other binding.
        Injection.Singleton<Views.VirtualMagicCube.IEntry, AppEntry>();
        Mediation.Mediate<EnterCodeView, EnterCodeMediator>();
        // Shares its mediator type with EnterCodeView, so a change to EnterCodeMediator affects
        // both views.
        Mediation.Mediate<PreenteredCodeView, EnterCodeMediator>();
        Mediation.Mediate<ScanCodeView, ScanCodeMediator>();
        Mediation.Mediate<UnlockSelectView, UnlockSelectMediator>();
        Injection.Singleton<UnlockSelectSignals>();
        Injection.Singleton<Views.UnlockSelect.IEntry, MobileEntry>();
    }

    /// <summary>Features append their boot commands as they bind, so this is also the order in which they start.</summary>
    private void bindFeatures()
    {
        Swap.Bindings.Perform(Injection, Mediation, Commands);
        CollectorsTeam.Bindings.Perform(Injection, Mediation, Commands);
        Challenges.Bindings.Perform(Injection, Mediation, Commands);
        Achievements.Bindings.Perform(Injection, Mediation, Commands);
        Scanner.Bindings.Perform(Injection, Mediation, Commands);
        GoldenSticker.Bindings.Perform(Injection, Mediation, Commands);
        Social.Bindings.Perform(Injection, Mediation, Commands);
        AlbumReward.Bindings.Perform(Injection, Mediation, Commands);
        CodeBonusChance.Bindings.Perform(Injection, Mediation, Commands);
        Video.Bindings.Perform(Injection, Mediation, Commands);
        Injection.Singleton<Video.IVideoService, Video.VideoService>();
        Injection.Singleton<Video.IPlugin, Video.VideoPlugin>();
    }

    /// <summary>
    /// Creates a node that carries the beat and binds it under BeatType.BySecond, so whoever wants
    /// this beat must ask for IBeat with that key. It is called before bindFeatures, so the beat is
    /// already bound when the features are set up.
    /// </summary>
    private void startBeat()
    {
        var beat = Node.CreateInScene(nameof(EngineBeat)).Add<EngineBeat>();
        Injection.Value<IBeat>(beat, BeatType.BySecond);
        // Started only after it has been bound, with an interval of 1 to match the BySecond key.
        beat.Begin(1);
    }
}
