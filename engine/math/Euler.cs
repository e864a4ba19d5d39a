namespace Orvo.Engine;

/// <summary>Converts between rotations and angles in degrees, applied around z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion ToRotation(Vector3 angles) => ToRotation(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each in [0, 360).</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var sinX = -m.M32;

        // Looking straight up or down, y and z turn around the same axis; all of it is given to y.
        if (MathF.Abs(sinX) > 0.999999f)
            return new Vector3(sinX > 0 ? 90 : 270, degrees(MathF.Atan2(-m.M13, m.M11)), 0);

        return new Vector3(
            degrees(MathF.Asin(sinX)),
            degrees(MathF.Atan2(m.M31, m.M33)),
            degrees(MathF.Atan2(m.M12, m.M22))
        );
    }

    /// <summary>The shortest turn from one angle to another, in [-180, 180].</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    private static float degrees(float radians)
    {
        var angle = float.RadiansToDegrees(radians);
        // Rounding noise just below zero must not read back as 359.99997.
        return angle < -1e-4f ? angle + 360 : MathF.Max(angle, 0);
    }
}
