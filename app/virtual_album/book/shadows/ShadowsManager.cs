/*
 * Places, stretches and fades the shadows of a turning leaf, with one FoldShadows set for each
 * flip direction. The fold is read from the transform of TurnPageHolder, so the holders must be
 * placed before an update. Each update measures how far the fold is from the spine, lays the set
 * on the fold and derives opacity and width from that distance, the flap's width and the follow
 * point. The pivots for the held position must be set first, as they decide how the shadows extend
 * from the fold. The bindings at the sides depend only on which holders contain a page.
 */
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
        // The names cross over as in LeafFor: right to left, the Right holder is the flap and Left
        // the flat face. Front and flap shadows therefore come from the right, the back shadow
        // from the left and the next shadow from RightNext.
        rightToLeft = new(ui.RightPageFrontShadow, ui.LeftPageBackShadow, ui.RightNextPageShadow, ui.RightFlapShadow);
        leftToRight = new(ui.LeftPageFrontShadow, ui.RightPageBackShadow, ui.LeftNextPageShadow, ui.LeftFlapShadow);

        // Sizes are set only here, which suffices because AlbumDimensions reads the panel's size
        // once. Later changes of width go through the scale.
        foreach (var shadows in new[] { rightToLeft, leftToRight })
        {
            shadows.Front.RectTr.Size = new Vector2(pageWidth, albumDimensions.ShadowHeight);
            shadows.Back.RectTr.Size = new Vector2(pageWidth / 6, albumDimensions.ShadowHeight);
            shadows.Next.RectTr.Size = new Vector2(2 * pageWidth, albumDimensions.ShadowHeight);
        }
        DeactivatePageShadows();
        UpdateOcclusionShadows();
    }

    private float pageWidth => albumDimensions.PageWidth;

    /// <summary>
    /// The limits are the distances from spine to fold at which a shadow reaches its full alpha.
    /// With a page 600 wide they are 30, 1200 and 600, so the back shadow is only at half strength
    /// when the fold is a page width away.
    /// </summary>
    private float pageFrontShadowLimit => pageWidth / 20;
    private float pageBackShadowLimit => 2 * pageWidth;
    private float nextPageShadowLimit => pageWidth;

    /// <summary>
    /// Switches the flap's outer shadow along with the front one; back and next shadows have their
    /// own switches.
    /// </summary>
    public void ActivateRightPageFrontShadow(bool active) => rightToLeft.ActivateFront(active);

    public void ActivateLeftPageFrontShadow(bool active) => leftToRight.ActivateFront(active);

    public void ActivateLeftPageBackShadow(bool active) => ui.LeftPageBackShadow.Go.Active = active;

    public void ActivateRightPageBackShadow(bool active) => ui.RightPageBackShadow.Go.Active = active;

    public void ActivateRightNextPageShadow(bool active) => ui.RightNextPageShadow.Go.Active = active;

    public void ActivateLeftNextPageShadow(bool active) => ui.LeftNextPageShadow.Go.Active = active;

    /// <summary>Hides every shadow that moves with a fold.</summary>
    public void DeactivatePageShadows()
    {
        rightToLeft.Deactivate();
        leftToRight.Deactivate();
    }

    public void SetRightToLeftShadowPivots(string position) => setPivots(rightToLeft, position, frontX: 1);

    public void SetLeftToRightShadowPivots(string position) => setPivots(leftToRight, position, frontX: 0);

    /// <summary>To be called once the holders are in their places for the follow point.</summary>
    public void UpdateRightToLeftShadows(Vector3 followPoint, string position, FlipMode mode)
    {
        layOnFold(rightToLeft, getFlipAmmount(position, mode));
        setBackShadowScale(rightToLeft.Back, followPoint, mirrored: true);
    }

    /// <inheritdoc cref="UpdateRightToLeftShadows"/>
    public void UpdateLeftToRightShadows(Vector3 followPoint, string position, FlipMode mode)
    {
        layOnFold(leftToRight, getFlipAmmount(position, mode));
        setBackShadowScale(leftToRight.Back, followPoint, mirrored: false);
    }

    /// <summary>On each side, the binding lies under the lowest page.</summary>
    public void UpdateOcclusionShadows()
    {
        ui.LeftOcclusionShadow.Active = pageManager.PageIsInHolder(pageHolders.LeftNext);
        ui.RightOcclusionShadow.Active = pageManager.PageIsInHolder(pageHolders.RightNext);
        // Crosswise, because the Right holder is the flap that lands on the left. If LeftNext has
        // no page, that leaf carries the binding for the left side.
        ui.RightLeafBinding.Active = !ui.LeftOcclusionShadow.Active;
        ui.LeftLeafBinding.Active = !ui.RightOcclusionShadow.Active;
    }

    private static void stretch(OrvoCanvasImage shadow, float x) => shadow.RectTr.LocalScale = new Vector3(x, 1, 1);

    /// <summary>
    /// Rises linearly to maxAlpha and stays there: a flip amount of 300 with a limit of 600 and a
    /// maximum of 0.7 gives 0.35.
    /// </summary>
    private static void setShadowAlpha(OrvoCanvasImage shadow, float flipAmount, float limit, float maxAlpha) =>
        shadow.Image.Alpha = maxAlpha * Math.Min(flipAmount / limit, 1);

    /// <summary>
    /// The pivot is the point that layOnFold puts on the fold. Back extends to the right of it and
    /// Next to the left in their own unscaled frames, while Front takes its side from frontX.
    /// </summary>
    private void setPivots(FoldShadows shadows, string position, float frontX)
    {
        var y = pivots.GetShadowYPivot(position);
        shadows.Front.RectTr.Pivot = new Vector2(frontX, y);
        shadows.Back.RectTr.Pivot = new Vector2(0, y);
        shadows.Next.RectTr.Pivot = new Vector2(1, y);
    }

    private void layOnFold(FoldShadows shadows, float flipAmount)
    {
        var fold = pageHolders.TurnPageHolder.RectTr;
        foreach (var shadow in (ReadOnlySpan<OrvoCanvasImage>)[shadows.Front, shadows.Back, shadows.Next])
            (shadow.RectTr.Position, shadow.RectTr.Rotation) = (fold.Position, fold.Rotation);

        setShadowAlpha(shadows.Front, flipAmount, pageFrontShadowLimit, ui.PageFrontShadowMaxAlpha);
        setShadowAlpha(shadows.Back, flipAmount, pageBackShadowLimit, ui.PageBackShadowMaxAlpha);
        setShadowAlpha(shadows.Next, flipAmount, nextPageShadowLimit, ui.NextPageShadowMaxAlpha);

        // Has to follow the loop above, which has just moved the front shadow: its local X is now
        // the fold's place within its own parent.
        var flapWidth = Math.Abs(shadows.Front.RectTr.LocalPosition.X);
        setFrontShadowScale(shadows.Front, flapWidth);

        // The flap is off the paper neither as it starts to lift nor as it lands.
        setShadowAlpha(shadows.Flap, Math.Min(flapWidth, flipAmount), pageWidth / 10, 1);
    }

    /// <summary>
    /// Grows from the minimum scale to full width once the flap is half a page wide. With a page of
    /// 600, a flap of 150 and a minimum of 0.3, the scale is 0.65.
    /// </summary>
    private void setFrontShadowScale(OrvoCanvasImage shadow, float flapWidth) =>
        stretch(shadow, float.Lerp(ui.PageFrontShadowMinScale, 1, Math.Min(1, 2 * flapWidth / pageWidth)));

    /// <summary>
    /// Full width while the follow point is within a third of a page from the spine, then narrowing
    /// to nothing at the outer edge: at 400 of 600 the factor is 0.5. A negative scale turns the
    /// shadow over to the other side of its pivot.
    /// </summary>
    private void setBackShadowScale(OrvoCanvasImage shadow, Vector3 followPoint, bool mirrored)
    {
        var nearSpine = Math.Clamp(1.5f * (1 - Math.Abs(followPoint.X) / pageWidth), 0, 1);
        stretch(shadow, mirrored ? -nearSpine : nearSpine);
    }

    // How far the fold is from the spine: at the held border, or at the other one if it leans outwards.
    private float getFlipAmmount(string position, FlipMode mode)
    {
        var fold = pageHolders.TurnPageHolder.RectTr;
        // The tangent repeats every 180 degrees, so 350 counts like -10. For a right leaf held at
        // the bottom, -10 gives an outward lean of about 0.18 page heights, while 10 leans inwards
        // and adds nothing.
        var slope = MathF.Tan(float.DegreesToRadians(fold.LocalEulerAngles.Z));
        var outwards = slope * pageHolders.LeafFor(mode).Side * DragPosition.Choose(position, 1, 0, -1);
        return Math.Abs(fold.LocalPosition.X) + Math.Max(outwards, 0) * albumDimensions.PageHeight;
    }

    /// <summary>
    /// The four shadows of one flip direction. The images belong to ShadowsMapping; this only
    /// groups them, so that both directions share the same code.
    /// </summary>
    private sealed record FoldShadows(
        OrvoCanvasImage Front,
        OrvoCanvasImage Back,
        OrvoCanvasImage Next,
        OrvoCanvasImage Flap
    )
    {
        public void ActivateFront(bool active) => Front.Go.Active = Flap.Go.Active = active;

        public void Deactivate() => Front.Go.Active = Back.Go.Active = Next.Go.Active = Flap.Go.Active = false;
    }
}
