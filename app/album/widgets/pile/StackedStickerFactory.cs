namespace Ostralbum.Scenes.Dashboard.Views.Base.StackedStickers;

/// <summary>Finds the layout of a pile of copies.</summary>
public static class StackedStickerFactory
{
    public const string PrefabPath = "Scenes/Dashboard/Base/Stacked_Sticker";

    public static Template Prefab => Template.Require(PrefabPath);
}
