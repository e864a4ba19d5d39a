/*
 * Holds the turning node and its timings: the Start values shape the first turn, the Rotation
 * values each later one, and StaticTime the rest between.
 */
namespace Ostralbum.Pillar.Views;

/// <summary>What turns in the sponsor's pillar, and how.</summary>
public sealed class RotatingPillarMapping : ViewMapping
{
    public Node RotationTr = null!;
    public float StartDuration = 1.5f;
    public int StartRotationAmount = 90;
    public Ease StartRotationEase = Ease.OutQuad;
    public float StaticTime = 3;
    public float RotationDuration = 2.5f;
    public int RotationAmount = 180;
    public Ease RotationEase = Ease.InOutSine;
}
