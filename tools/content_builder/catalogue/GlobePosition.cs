using System.Numerics;

namespace Ostralbum.ContentBuilder.Catalogue;

/// <summary>A place on the globe, in degrees north and east.</summary>
public sealed record GlobePosition(float Latitude, float Longitude)
{
    /// <summary>
    /// Turns the place towards the viewer with north up. The unturned globe shows 0° 0° at -z, with east at +x.
    /// </summary>
    public Quaternion ToRotation() =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(-Latitude))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Longitude));
}
