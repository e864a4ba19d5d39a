/*
 * Derives one scale from the aspect ratio of its node and writes it, times a base value where
 * there is one, to the pile, the album, both stacks and the section pointers. OnUpdate compares
 * the wanted scale with the applied one and, after a change, rewrites them and raises
 * RescaledSignal. UpdateCurrentScale also runs on waking and from MainView's settle step, and on
 * those paths no signal is raised.
 */
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Sizes the things on the desk by the shape of its own rectangle: the wider, the larger.</summary>
public sealed class MainScreenRatioScaler : Component
{
    private const float Tolerance = 0.001f;

    public float AlbumBaseScale = 0.3255f;
    public Node AlbumScale = null!;
    public float StacksBaseScale = 0.2925f;
    public StackLayouterMapping TempStackLayouter = null!;
    public StackLayouterMapping SwapStackLayouter = null!;
    public PacksMapping PacksMapping = null!;
    public MainSectionPointer ScanPointer = null!;
    public MainSectionPointer StickersPointer = null!;
    public MainSectionPointer SwapPointer = null!;
    public MainSectionPointer AlbumPointer = null!;
    public MainSectionPointer CodePointer = null!;
    public MainSectionPointer PacksPointer = null!;

    private float currentScale;

    /// <summary>Raised once a new scale is in the mappings, for what has been laid out by the old one.</summary>
    public Signal RescaledSignal { get; } = new();

    /// <summary>
    /// The lower bound keeps a tall desk from shrinking things: 1600 by 800 gives 2, while 800 by
    /// 1600 gives 0.5 and is raised to 1.
    /// </summary>
    private float wantedScale => Math.Max(Node.Size.X / Node.Size.Y, 1);

    public void UpdateCurrentScale()
    {
        currentScale = wantedScale;
        PacksMapping.PackScale = currentScale;
        AlbumScale.LocalScale = new Vector3(AlbumBaseScale * currentScale);
        TempStackLayouter.Scale = SwapStackLayouter.Scale = StacksBaseScale * currentScale;
        MainSectionPointer[] pointers =
        [
            ScanPointer,
            StickersPointer,
            SwapPointer,
            AlbumPointer,
            CodePointer,
            PacksPointer,
        ];
        pointers.ForEach(pointer => pointer.Resize(currentScale));
    }

    protected override void OnWake() => UpdateCurrentScale();

    protected override void OnUpdate()
    {
        if (MathF.Abs(wantedScale - currentScale) <= Tolerance)
            return;

        UpdateCurrentScale();
        // Comes after the update, because the listeners lay their packs and stacks out again by
        // the new values.
        RescaledSignal.Dispatch();
    }
}
