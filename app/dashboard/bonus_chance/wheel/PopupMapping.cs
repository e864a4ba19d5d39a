/*
 * Holds the nodes, durations, fades and angles with which PopupView plays the wheel. PopupView
 * picks the lucky or the unlucky value of each pair by the outcome and returns to the initial
 * values before each run, so a change here needs no change there.
 */
namespace Ostralbum.CodeBonusChance.Views;

/// <summary>The wheel's parts and timing. Times are seconds.</summary>
public sealed class PopupMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Label InfoLabel = null!;
    public CanvasGroup Wheel = null!;
    public Node Pointer = null!;
    public float SpinDuration = 1;
    /// <summary>
    /// The pause before the wheel starts to fade and shrink; TransitionDuration is the time the
    /// fade itself takes.
    /// </summary>
    public float TransitionTimeout = 1;
    public float TransitionDuration = 0.3f;
    public float AlphaInitial = 1;
    public float AlphaLucky = 0.6f;
    public float AlphaUnlucky = 0.6f;
    public Vector3 ScaleInitial = Vector3.One;
    public Vector3 ScaleLucky = new(0.7f, 0.7f, 1);
    public Vector3 ScaleUnlucky = new(0.7f, 0.7f, 1);

    /// <summary>Bounds of the pointer's last angle. Both keep clear of the winning wedge's edges at ±36°.</summary>
    public Vector2 LuckyRotation = new(-30, 30);
    /// <summary>
    /// Goes the long way round: -318 points the same way as 42, so the pointer stops 9° past one
    /// edge at the least and 6° past the other.
    /// </summary>
    public Vector2 UnluckyRotation = new(-45, -318);
    public Node InitialState = null!;
    public Button SpinButton = null!;
    public Node LuckyState = null!;
    public Label LuckyLabel = null!;
    public Node GoldenStickerHolder = null!;
    public Node GoldenStickerSpawn = null!;
    public Node GoldenStickerGoal = null!;
    public AnimatorController StickerAnimatorController = null!;
    public Ease StickerTweenEase = Ease.InOutCubic;
    public float GoldenStickerDuration = 0.66f;
    public Button LuckyContinueButton = null!;
    public Node UnluckyState = null!;
    public Label UnluckyLabel = null!;
    public Button UnluckyContinueButton = null!;
}
