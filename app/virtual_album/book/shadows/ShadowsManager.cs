using Orvo.EngineExtensions;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Constants;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;

/// <summary>Gives the curl its depth: carries the shadows along the fold and fades them as the leaf comes down.</summary>
public sealed class ShadowsManager
{
    private readonly ShadowsMapping ui;
    private readonly AlbumDimensions albumDimensions;
    private readonly PageManager pageManager;
    private readonly PivotHelper pivots;
    private readonly PageHoldersMapping pageHolders;
    private readonly FoldShadows rightToLeft;
    private readonly FoldShadows leftToRight;

    public ShadowsManager(
        ShadowsMapping ui,
        AlbumDimensions albumDimensions,
        PageManager pageManager,
        PivotHelper pivots,
        PageHoldersMapping pageHolders
    )
    {
        this.ui = ui;
        this.albumDimensions = albumDimensions;
        this.pageManager = pageManager;
        this.pivots = pivots;
        this.pageHolders = pageHolders;
        rightToLeft = new(ui.RightPageFrontShadow, ui.LeftPageBackShadow, ui.RightNextPageShadow, ui.RightFlapShadow);
        leftToRight = new(ui.LeftPageFrontShadow, ui.RightPageBackShadow, ui.LeftNextPageShadow, ui.LeftFlapShadow);

        foreach (var shadows in new[] { rightToLeft, leftToRight })
        {
            shadows.Front.RectTr.Size = new Vector2(pageWidth, albumDimensions.ShadowHeight);
            shadows.Back.RectTr.Size = new Vector2(pageWidth / 6, albumDimensions.ShadowHeight);
            shadows.Next.RectTr.Size = new Vector2(2 * pageWidth, albumDimensions.ShadowHeight);
        }
        EndFlip();
        UpdateOcclusionShadows();
    }

    private float pageWidth => albumDimensions.PageWidth;

    /// <summary>To be called once the holders have their pages for the flip.</summary>
    public void StartFlip(string position, FlipMode mode)
    {
        UpdateOcclusionShadows();
        UpdateCenterShadows();

        var shadows = shadowsFor(mode);
        var y = pivots.GetShadowYPivot(position);
        shadows.Front.RectTr.Pivot = new Vector2(mode == FlipMode.RightToLeft ? 1 : 0, y);
        shadows.Back.RectTr.Pivot = new Vector2(0, y);
        shadows.Next.RectTr.Pivot = new Vector2(1, y);
        shadows.Activate(true);
        shadows.Next.Go.Active = pageManager.PageIsInHolder(pageHolders.LeafFor(mode).Revealed);
    }

    public void EndFlip()
    {
        rightToLeft.Activate(false);
        leftToRight.Activate(false);
    }

    /// <summary>To be called once the holders are in their places for the follow point.</summary>
    public void UpdateShadows(Vector3 followPoint, string position, FlipMode mode)
    {
        var shadows = shadowsFor(mode);
        var amount = getFlipAmmount(position, mode);
        layOnFold(shadows.Front, ui.PageFrontShadowMaxAlpha, amount / (pageWidth / 20));
        layOnFold(shadows.Back, ui.PageBackShadowMaxAlpha, amount / (2 * pageWidth));
        layOnFold(shadows.Next, ui.NextPageShadowMaxAlpha, amount / pageWidth);

        var flapWidth = Math.Abs(shadows.Front.RectTr.LocalPosition.X) / pageWidth;
        stretch(shadows.Front, float.Lerp(ui.PageFrontShadowMinScale, 1, Math.Min(1, 2 * flapWidth)));
        var nearSpine = Math.Clamp(1.5f * (1 - Math.Abs(followPoint.X) / pageWidth), 0, 1);
        stretch(shadows.Back, -pageHolders.LeafFor(mode).Side * nearSpine);

        // The flap is off the paper neither as it starts to lift nor as it lands.
        shadows.Flap.Image.Alpha = Math.Min(1, 10 * Math.Min(flapWidth, amount / pageWidth));
    }

    /// <summary>On each side, the binding lies under the lowest page.</summary>
    public void UpdateOcclusionShadows()
    {
        ui.LeftOcclusionShadow.Active = pageManager.PageIsInHolder(pageHolders.LeftNext);
        ui.RightOcclusionShadow.Active = pageManager.PageIsInHolder(pageHolders.RightNext);
        ui.RightLeafBinding.Active = !ui.LeftOcclusionShadow.Active;
        ui.LeftLeafBinding.Active = !ui.RightOcclusionShadow.Active;
    }

    public void UpdateCenterShadows()
    {
        ui.LeftCenterShadow.Active = pageManager.PageIsInHolder(pageHolders.LeftNext);
        ui.RightCenterShadow.Active = pageManager.PageIsInHolder(pageHolders.RightNext);
    }

    private static void stretch(OrvoCanvasImage shadow, float x) => shadow.RectTr.LocalScale = new Vector3(x, 1, 1);

    private FoldShadows shadowsFor(FlipMode mode) => mode == FlipMode.RightToLeft ? rightToLeft : leftToRight;

    private void layOnFold(OrvoCanvasImage shadow, float maxAlpha, float strength)
    {
        var fold = pageHolders.TurnPageHolder.RectTr;
        shadow.RectTr.Position = fold.Position;
        shadow.RectTr.Rotation = fold.Rotation;
        shadow.Image.Alpha = maxAlpha * Math.Min(strength, 1);
    }

    // How far the fold is from the spine: at the held border, or at the other one if it leans outwards.
    private float getFlipAmmount(string position, FlipMode mode)
    {
        var fold = pageHolders.TurnPageHolder.RectTr;
        var slope = MathF.Tan(float.DegreesToRadians(fold.LocalEulerAngles.Z));
        var outwards = slope * pageHolders.LeafFor(mode).Side * DragPosition.Choose(position, 1, 0, -1);
        return Math.Abs(fold.LocalPosition.X) + Math.Max(outwards, 0) * albumDimensions.PageHeight;
    }

    private sealed record FoldShadows(
        OrvoCanvasImage Front,
        OrvoCanvasImage Back,
        OrvoCanvasImage Next,
        OrvoCanvasImage Flap
    )
    {
        public void Activate(bool active) =>
            Front.Go.Active = Back.Go.Active = Next.Go.Active = Flap.Go.Active = active;
    }
}
