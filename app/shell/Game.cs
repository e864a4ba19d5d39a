/*
 * Fills the two registries of the current run, layouts and scenes, and then loads the first scene
 * by its name. The registrations pass builder methods or lambdas rather than finished nodes, so
 * each call of a builder makes a new tree. Features with their own Register method add their
 * layouts to the same registry.
 */
using Ostralbum.Assets;
using Ostralbum.Challenges.Views.Challenge;
using Ostralbum.Initial;
using Ostralbum.Main;
using Ostralbum.OfflineMode;
using Ostralbum.OfflineMode.Views;
using Ostralbum.Scenes.Dashboard.Views;
using Ostralbum.Scenes.Dashboard.Views.StickerSelector;
using Ostralbum.Signin;
using Ostralbum.Utils.Sound;
using Ostralbum.WebViews.Views;

namespace Ostralbum;

/// <summary>The game's entry point.</summary>
public static class Game
{
    /// <summary>
    /// Serves as the key at registration and as the name to load, so the two can't drift apart.
    /// </summary>
    private const string FirstScene = "ObbCheck";

    /// <summary>Registers the scenes and layouts with the current run and loads the first scene.</summary>
    public static void Start()
    {
        // Both registries must be full before the load, since the scene is found by name and
        // building it may already ask for layouts.
        RegisterLayouts(Runtime.Current.Layouts);
        RegisterScenes(Runtime.Current.Scenes);
        Scene.Load(FirstScene);
    }

    public static void RegisterScenes(SceneLoader scenes)
    {
        scenes.Register(FirstScene, ObbCheckLayout.Build);
        // Root is created inside the lambda, so a second visit gets a new one instead of the root
        // of the scene that was left.
        scenes.Register("Initial", () => TitleScreen.Scene("Initial", new Initial.Root()));
        scenes.Register("Main", () => TitleScreen.Scene("Main", new Main.Root()));
        scenes.Register("Download", () => TitleScreen.Scene("Download", new Download.Root()));
        // Unlike the other title scenes here, this one also passes a start route and the automatic
        // login screen.
        scenes.Register(
            "Signin",
            () => TitleScreen.Scene("Signin", new Signin.Root(), Signin.StartView.Route, Screens.Account.AutoLogin)
        );
        scenes.Register("Dashboard", DashboardScenery.Build);
        scenes.Register("OfflineMode", OfflineScene.Build);
    }

    public static void RegisterLayouts(LayoutRegistry layouts)
    {
        PopupLayouts.Register(layouts);
        layouts.Register<AchievementMapping>(AchievementView.POPUP_PREFAB, AchievementLayout.Build);
        layouts.Register<ChallengeMapping>(ChallengeLayout.Path, ChallengeLayout.Build);
        layouts.Register<PrivacyMapping>(PrivacyLayout.Path, PrivacyLayout.Build);
        MainLayouts.Register(layouts);
        // The path is the key by which a layout is found: the asset bindings map the "Download"
        // screen to this same constant, so both must go on using it.
        layouts.Register<DownloadProgressMapping>(DownloadProgressLayout.Path, DownloadProgressLayout.Build);
        layouts.Register<StartMapping>(StartLayout.Path, StartLayout.Build);
        layouts.Register<ConnectMapping>(ConnectLayout.Path, ConnectLayout.Build);
        DeskLayouts.Register(layouts);
        layouts.Register<DashboardMapping>(DashboardLayout.Path, DashboardLayout.Build);
        layouts.Register<SoundManagerInitializer>(SoundManagerLayout.Path, SoundManagerLayout.Build);
        Scenes.Dashboard.Views.Base.StickerLayouts.Register(layouts);
        Scenes.Dashboard.Views.VirtualAlbum.VirtualAlbumLayout.Register(layouts);
        StacksLayout.Register(layouts);
        layouts.Register<StickerSelectorMapping>(StickerSelectorView.Prefab, StickerSelectorLayout.Build);
        Account.Views.AccountLayouts.Register(layouts);
        Swap.Views.SwapLayouts.Register(layouts);
        layouts.Register<WebViewMapping>(WebViewLayout.Path, WebViewLayout.Build);
        CollectorsTeam.Views.TeamLayouts.Register(layouts);
    }
}
