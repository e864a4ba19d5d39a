/*
 * Gathers the parts of the code section and the cube itself, which is no part of the section's own
 * tree but is found in the scene. The cube is only borrowed: its place is noted on waking, and the
 * view flies it back there when the section closes.
 */
using Orvo.Particles;
using Ostralbum.CodeBonusChance.Views;
using Ostralbum.Scenes.Dashboard.Views.MagicCube;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

public sealed class VirtualMagicCubeMapping : ViewMapping
{
    public Button CloseButton = null!;
    public CanvasGroup Window = null!;
    public IOSTextInfoMapping iOSTextInfo = null!;
    public EnterCodeMapping EnterCode = null!;
    public PreEnteredCodeMapping PreEnteredCode = null!;
    public ScanCodeMapping ScanCode = null!;
    public SimpleAnimatedDecorMapping ShineSfx = null!;
    public Node InMarkerVirtualMagicCube = null!;
    public SummaryMapping CodeBonusChanceSummary = null!;
    public PopupMapping CodeBonusChancePopup = null!;

    public Node MagicCube { get; private set; } = null!;

    /// <summary>Where the cube stood on the desk.</summary>
    public Vector3 OutPositionVirtualMagicCube { get; private set; }
    public Quaternion OutRotationVirtualMagicCube { get; private set; }

    protected override void OnWake()
    {
        MagicCube = MagicCubeMapping.InScene.Node;
        // Has to be read before the cube is moved. Read after the flight in, it would give the
        // marker's place, and the cube would never return to the desk.
        OutPositionVirtualMagicCube = MagicCube.LocalPosition;
        OutRotationVirtualMagicCube = MagicCube.LocalRotation;
    }
}
