/*
 * Adds a copy of the loose sticker's template under the target, then wires the view and fills it,
 * in this order because Fill needs the overlays and golden view that InitFromFactory creates.
 */
using Ostralbum.GoldenSticker.Services;

namespace Ostralbum.Scenes.Dashboard.Views.Base;

/// <summary>Builds sticker widgets.</summary>
public sealed class SimpleStickerFactory
{
    public const string PrefabPath = "Scenes/Dashboard/Base/Sticker_Simple";

    public static Template Prefab => Template.Require(PrefabPath);

    public SimpleStickerView BuildView(IStickerInfo info, Node target, IGoldenStickerService goldenService)
    {
        var view = ViewHelper.AddChild(target, Prefab).Add<SimpleStickerView>();
        view.InitFromFactory(goldenService);
        view.Fill(info);
        return view;
    }
}
