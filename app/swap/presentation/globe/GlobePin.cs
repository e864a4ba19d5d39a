namespace Ostralbum.Swap.Views.ExecuteSwap.Earth;

/// <summary>
/// Keeps its node on the flat picture of the globe, over a spot that turns in space around the centre. It shows while
/// the spot is on the near side and its particles play.
/// </summary>
public sealed class GlobePin(Node centre, Node spot, ParticleEmitter particles) : Component
{
    private const float GrowthPerSecond = 4;

    // Within this depth of the horizon the pin shrinks away.
    private const float HorizonDepth = 120;

    private float growth;

    protected override void OnLateUpdate()
    {
        var place = centre.ToLocal(spot.Position);
        growth = Math.Clamp(growth + (particles.IsPlaying ? 1 : -1) * GrowthPerSecond * Clock.DeltaTime, 0, 1);
        Node.AnchoredPosition = place.XY();
        Node.LocalScale = new Vector3(growth * Math.Clamp(-place.Z / HorizonDepth, 0, 1));
    }
}
