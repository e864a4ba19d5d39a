namespace Orvo.Engine;

/// <summary>Blending for rotations.</summary>
internal static class Rotations
{
    /// <summary>Turns the shortest way at an even speed, also past either end.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, share));
}
