namespace Orvo.Engine;

/// <summary>The formulas behind <see cref="Ease"/>. Each family is written once, as its "in" curve.</summary>
public static class Easing
{
    // The pull at which a back curve overshoots by a tenth, over the whole way and over half of it.
    private const float Pull = 1.70158f;
    private const float HalfWayPull = Pull * 1.525f;

    /// <summary>The eased share of the way. Outside 0 to 1 every curve goes on in a straight line.</summary>
    public static float At(this Ease ease, float t) =>
        t is <= 0 or >= 1
            ? t
            : ease switch
            {
                Ease.InSine => sine(t),
                Ease.OutSine => backwards(sine, t),
                Ease.InOutSine => bothWays(sine, t),
                Ease.InQuad => quad(t),
                Ease.OutQuad => backwards(quad, t),
                Ease.InOutQuad => bothWays(quad, t),
                Ease.InCubic => cubic(t),
                Ease.OutCubic => backwards(cubic, t),
                Ease.InOutCubic => bothWays(cubic, t),
                Ease.InQuint => quad(t) * cubic(t),
                Ease.InCirc => circ(t),
                Ease.OutCirc => backwards(circ, t),
                Ease.InOutCirc => bothWays(circ, t),
                Ease.InBack => back(t, Pull),
                Ease.OutBack => backwards(x => back(x, Pull), t),
                Ease.InOutBack => bothWays(x => back(x, HalfWayPull), t),
                Ease.InElastic => elastic(t),
                Ease.OutElastic => backwards(elastic, t),
                Ease.InBounce => bounce(t),
                Ease.OutBounce => backwards(bounce, t),
                _ => t,
            };

    private static float backwards(Func<float, float> curve, float t) => 1 - curve(1 - t);

    private static float bothWays(Func<float, float> curve, float t) =>
        t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float sine(float t) => 1 - float.CosPi(t / 2);

    private static float quad(float t) => t * t;

    private static float cubic(float t) => t * t * t;

    private static float circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    private static float back(float t, float pull) => t * t * ((pull + 1) * t - pull);

    private static float elastic(float t) => float.Exp2(10 * (t - 1)) * float.CosPi((1 - t) * 2 / 0.3f);

    // Arcs of one parabola, each half as wide as the next, the last of them cut at its top.
    private static float bounce(float t)
    {
        var x = t * 2.75f;
        var (centre, halfWidth) = x switch
        {
            < 0.25f => (0.125f, 0.125f),
            < 0.75f => (0.5f, 0.25f),
            < 1.75f => (1.25f, 0.5f),
            _ => (2.75f, 1f),
        };
        return quad(halfWidth) - quad(x - centre);
    }
}
