/*
 * Borrows golden assets while a golden sticker is shown and gives them back afterwards. Init has
 * to come before Render, which chooses between setGoldenSticker and ClearGoldenAssets.
 * UpdateEffect then fits what is borrowed to the layout, and does nothing while goldenAssets is
 * null.
 */
using Ostralbum.GoldenSticker.Services;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.GoldenSticker.Views;

/// <summary>Gives a golden sticker its moving gold and its glitter.</summary>
public sealed class GoldenStickerView : View
{
    private GoldenStickerMapping ui = null!;
    private IGoldenStickerService service = null!;
    private GoldenAssets? goldenAssets;

    public void Init(IGoldenStickerService service)
    {
        ui = Node.Require<GoldenStickerMapping>();
        this.service = service;
    }

    public void Render(Sticker? sticker)
    {
        if (sticker is { info.golden: true })
            setGoldenSticker(sticker.type);
        else
            ClearGoldenAssets();
    }

    public void ClearGoldenAssets()
    {
        if (goldenAssets is null)
            return;

        // The node may already be gone, but the assets still have to go back, so only the reset of
        // the layer is skipped.
        if (ui.RawImageGo.IsAlive)
        {
            ui.RawImage.Material = null;
            ui.RawImageGo.Active = false;
        }
        service.ReleaseAssets(goldenAssets);
        goldenAssets = null;
    }

    /// <summary>Fits the shine to the layout's scale. In a pile only the topmost sticker glitters.</summary>
    public void UpdateEffect(ILayouter? layouter, Node sticker)
    {
        if (goldenAssets is null)
            return;

        // Topmost means last among the parent's children. In a pile, a sticker without a parent
        // does not glitter.
        if (layouter is not StackLayouter || sticker.Parent?.Children[^1] == sticker)
            goldenAssets.Decor?.Activate();
        else
            goldenAssets.Decor?.Deactivate();

        // A ShineScale of 1 in a layout of scale 0.5 gives 0.5; without a layouter the factor is
        // 1.
        goldenAssets.SetMaterialWithNewShine(ui.ShineScale * (layouter?.LayoutScale ?? 1), service);
        ui.RawImage.Material = goldenAssets.Material;
    }

    private void setGoldenSticker(string type)
    {
        // Assets of another type go back before new ones are taken; the same type keeps what it
        // has.
        if (goldenAssets?.Type != type)
            ClearGoldenAssets();
        goldenAssets ??= service.GetAssets(type, ui.ShineScale);

        ui.RawImageGo.Active = true;
        ui.RawImage.Material = goldenAssets.Material;
        ViewHelper.MakeChild(ui.DecorHolder, goldenAssets.Decor?.Go);
    }
}
