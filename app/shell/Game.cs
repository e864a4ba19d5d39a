namespace Ostralbum;

/// <summary>The game's entry point.</summary>
public static class Game
{
    private const string FirstScene = "Felt";

    /// <summary>Registers the scenes and layouts with the current run and loads the first scene.</summary>
    public static void Start()
    {
        RegisterLayouts(Runtime.Current.Layouts);
        Runtime.Current.Scenes.Register(FirstScene, () => Stage(FirstScene));
        Scene.Load(FirstScene);
    }

    public static void RegisterLayouts(LayoutRegistry layouts)
    {
        PopupLayouts.Register(layouts);
        Scenes.Dashboard.Views.Base.StickerLayouts.Register(layouts);
        Account.Views.AccountLayouts.Register(layouts);
    }
}
