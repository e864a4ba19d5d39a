using Orvo.Particles;

namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

/// <summary>What flies out of the cube, where to, and when. Times are seconds.</summary>
public sealed class CubeContentMapping : ViewMapping
{
    public Template PackPrefab = null!;
    public Template StickerPrefab = null!;
    public Node ContentHolder = null!;
    public DecorMapping UnlockDecor = null!;
    public float OutOfCubeTimeout = 0.4f;
    public float OutOfCubeVerticalDuration = 1.2f;
    public float OutOfCubeHorizontalTime = 0.4f;
    public float OutOfCubeHorizontalDuration = 2.5f;

    /// <summary>Not applied: the whole flight out of the cube runs on <see cref="VerticalEase"/>.</summary>
    public Ease OutOfCubeEase = Ease.InSine;
    public float CloseCubeTimeout = 0.25f;
    public float TimeoutBetweenTweens = 0.1f;
    public float PacksOutDuration = 1.3f;
    public Ease PacksOutEase = Ease.InOutQuad;
    public Ease VerticalEase = Ease.OutQuad;

    /// <summary>Items take the markers in turn, and start over when there are more items than markers.</summary>
    public Node[] StartMarkers = [];
    public Node[] ShowMarkers = [];
    public Node OutMarker = null!;

    /// <summary>The parent of the show markers.</summary>
    public Node ShowRow = null!;
}
