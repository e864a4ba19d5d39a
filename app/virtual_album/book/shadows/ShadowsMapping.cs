using Orvo.EngineExtensions;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Shadows;

public sealed class ShadowsMapping : ViewMapping
{
    /// <summary>The binding that shows around a half of the book, with its shadow on the table.</summary>
    public Node LeftOcclusionShadow = null!;
    public Node RightOcclusionShadow = null!;

    /// <summary>The light and shade on the flap's bend.</summary>
    public OrvoCanvasImage RightPageFrontShadow = null!;
    public OrvoCanvasImage LeftPageFrontShadow = null!;
    public float PageFrontShadowMaxAlpha = 0.7f;
    public float PageFrontShadowMinScale = 0.3f;

    /// <summary>Along the fold, on the part of the leaf that lies flat.</summary>
    public OrvoCanvasImage RightPageBackShadow = null!;
    public OrvoCanvasImage LeftPageBackShadow = null!;
    public float PageBackShadowMaxAlpha = 0.7f;

    /// <summary>Along the fold, on the page beneath.</summary>
    public OrvoCanvasImage LeftNextPageShadow = null!;
    public OrvoCanvasImage RightNextPageShadow = null!;
    public float NextPageShadowMaxAlpha = 0.7f;

    /// <summary>What the leaf holder of that name casts around itself while it is the flap.</summary>
    public OrvoCanvasImage LeftFlapShadow = null!;
    public OrvoCanvasImage RightFlapShadow = null!;

    /// <summary>The binding that the leaf holder of that name takes along when the leaf is a cover.</summary>
    public Node LeftLeafBinding = null!;
    public Node RightLeafBinding = null!;
}
