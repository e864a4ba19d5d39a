using Orvo.Particles;
using Ostralbum.Scenes.Dashboard.Views.MagicCube;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The parts of the pile of packs, and the way and the timing of packs that arrive.</summary>
public sealed class PacksMapping : ViewMapping
{
    public CanvasGroup BackgroundFor1 = null!;
    public CanvasGroup BackgroundFor2 = null!;
    public CanvasGroup BackgroundForMore = null!;
    public Node PackArea = null!;
    public Template PackPrefab = null!;
    public float PackScale = 1.5384616f;

    public float outOfCubeTimeout = 0.4f;
    public float OutOfCubeDuration = 0.5f;
    public float FadeInDuration = 0.1f;
    public float FrameInDuration = 0.5f;
    public float TimeoutBetweenTweens = 0.1f;
    public float ShowTime = 1;
    public float intoStackDuration = 0.8f;
    public float intoStackHolderTimeout = 0.3f;
    public float UpdateAmmountOfPacksTimeout = 0.6f;
    public Ease ToTransitionEase = Ease.InQuad;
    public Ease ToStackEase = Ease.Linear;
    public float CloseCubeTimeout = 0.2f;

    /// <summary>The parent of packs in flight.</summary>
    public Node ShowHolder = null!;
    public Node StartMarker = null!;
    public Node[] ShowMarkers = [];
    public Node[] TweenToStackTransitionMarkers = [];

    /// <summary>The places in the pile. It never shows more packs than it has places.</summary>
    public Node[] InMarkers = [];
    public Node[] OutMarkers = [];

    public DecorMapping PackOutDecor = null!;
    public Label PackAmount = null!;
    public CanvasGroup NoPackWrapper = null!;

    public MagicCubeView CubeView { get; private set; } = null!;

    protected override void OnWake() => CubeView = MagicCubeMapping.InScene.Node.Require<MagicCubeView>();
}
