/*
 * Shows a pile of two or more copies: a top sticker with its own picture and gold, a bottom one
 * that borrows the top's texture and material, and the amount. InitFromFactory has to run first,
 * since the other methods reach the layout through the fields it sets. Init then fills the pile,
 * and the two animations turn the top sticker to reveal or cover the bottom one. Between uses,
 * Release empties the pictures and Acquire makes the node active again.
 */
using Orvo.Pooling;
using Ostralbum.Behaviours;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.GoldenSticker.Views;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Scenes.Dashboard.Views.Base.StackedStickers;

/// <summary>The further copies that lie behind a loose sticker, with their number.</summary>
public sealed class StackedStickerView : View, ILayoutable, IPoolable
{
    private const float StackAnimationTime = 0.1f;

    private StackedStickerMapping ui = null!;
    private GoldenStickerView goldenSticker = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public Node Me => Node;

    public Node RotationRect => ui.RotationRect;

    public Vector3 InducedRotation { get; private set; }

    /// <summary>
    /// Stays null even after OnBeginLayout, because the pile keeps no record of its layouter.
    /// </summary>
    public ILayouter? LastLayouter => null;

    public Vector3 LayoutPosition { get; set; }

    public Vector3 LayoutRotation { get; set; }

    public float LayoutTime { get; set; }

    public EngineUIStickerImage GetEngineUiStickerImage => ui.EngineUiStickerImage;

    /// <summary>
    /// Meant to run once for each node: another call would add the texture listener again.
    /// </summary>
    public void InitFromFactory(IGoldenStickerService goldenService)
    {
        ui = Node.Require<StackedStickerMapping>();
        goldenSticker = ui.GoldenSticker.AddView<GoldenStickerView>();
        goldenSticker.Init(goldenService);
        ui.EngineUiStickerImage.TextureLoadedSignal.AddListener(setBottomSticker);
    }

    /// <summary>
    /// The amount and the stack are reset even without a sticker, but rotation and picture then
    /// stay as they were. With one copy the pile hides itself, and only Acquire makes it active
    /// again.
    /// </summary>
    public void Init(Sticker? sticker, int amount)
    {
        Render(amount);
        ResetStack();
        if (sticker is null)
            return;

        RotationRect.LocalEulerAngles = InducedRotation = StickerRotations.AnglesOf(sticker);
        if (amount < 2)
        {
            Hide();
            return;
        }

        // The gold comes before the picture, because setBottomSticker reads the gold's material
        // when the texture has loaded.
        goldenSticker.Render(sticker);
        ui.EngineUiStickerImage.Sticker = sticker;
    }

    public void Render(int amount)
    {
        ui.AmountGo.Active = amount > 1;
        if (amount > 1)
            ui.AmountText.Text = Babel.Get("type.times", "amount", amount);
    }

    public void Hide() => Me.Active = false;

    public void AnimateShowBottomSticker(int amount)
    {
        ui.BottomStickerGo.Active = amount > 1;
        // The negated tilt cancels the turn of the base, so the top sticker straightens while the
        // bottom one stays tilted.
        turnTop(-ui.BaseRotationTr.EulerAngles.Z);
    }

    /// <summary>
    /// The bottom sticker disappears only once the top one has turned back over it.
    /// </summary>
    public void AnimateHideBottomSticker() => turnTop(0).OnComplete(() => ui.BottomStickerGo.Active = false);

    public void ResetStack()
    {
        ui.BottomStickerGo.Active = false;
        // A tween still running would overwrite the angle set next.
        ui.TopStickerTr.KillTweens();
        ui.TopStickerTr.LocalEulerAngles = Vector3.Zero;
    }

    public void SetInteractability(bool interactable) { }

    public void OnBeginLayout(ILayouter layouter) { }

    public void OnEndLayout() { }

    public void Acquire() => Me.Active = true;

    public void Release()
    {
        goldenSticker.ClearGoldenAssets();
        ui.EngineUiStickerImage.Clear();
        ui.BottomRawImage.Texture = null;
        ui.BottomStickerBackgroundImage.Material = null;
        Hide();
    }

    private Tween turnTop(float angle)
    {
        ui.TopStickerTr.KillTweens();
        return ui.TopStickerTr.RotateLocalTo(new Vector3(0, 0, angle), StackAnimationTime);
    }

    /// <summary>
    /// Runs whenever the top picture has loaded. The bottom takes the golden material if there is
    /// one, else the top's background; with neither, its ground is hidden.
    /// </summary>
    private void setBottomSticker(Texture texture)
    {
        var ground = ui.GoldenSticker.RawImage.Material ?? ui.TopStickerBackgroundImage.Material;
        ui.BottomRawImage.Texture = texture;
        ui.BottomStickerBackgroundGo.Active = ground is not null;
        ui.BottomStickerBackgroundImage.Material = ground;
    }
}
