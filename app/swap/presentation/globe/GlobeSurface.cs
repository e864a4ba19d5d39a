/*
 * Draws a lit globe on a flat shape by finding, for each pixel, the point of a unit ball that lies
 * behind it and reading the map there. OnWake binds the map and hands the material to the node's
 * Shape; OnLateUpdate then passes in the current rotation as three axis vectors. The light is
 * fixed to the viewer, so the shading does not turn with the map.
 */
namespace Ostralbum.Swap.Views.ExecuteSwap.Earth;

/// <summary>Paints its node's shape as the map of the world, wrapped round a ball that is turned like the given node.</summary>
public sealed class GlobeSurface(EarthRotation axes) : Component
{
    private const string Shader = """
        uniform shader map;
        uniform float3 right;
        uniform float3 up;
        uniform float3 away;

        const float PI = 3.14159265;

        half4 main(float2 p) {
            float2 disc = float2(2 * p.x - 1, 1 - 2 * p.y);
            float height = sqrt(max(1 - dot(disc, disc), 0));
            float3 spot = normalize(disc.x * right + disc.y * up - height * away);
            float2 place = float2(0.5 + atan(spot.x, -spot.z) / (2 * PI), 0.5 - asin(spot.y) / PI);
            float light = max(dot(float3(disc, height), float3(-0.42, 0.5, 0.76)), 0);
            float3 color = map.eval(place).rgb * mix(float3(0.3, 0.38, 0.58), float3(1.06), sqrt(light));
            return half4(min(color + float3(0.3, 0.62, 0.7) * pow(1 - height, 4), 1), 1);
        }
        """;

    private static readonly RunLocal<Material> compiled = new(() => new Material("Globe", Shader));

    private readonly Material material = compiled.Value.Clone();

    protected override void OnWake()
    {
        material.SetTexture("map", RequireSprite("swap/world").Texture);
        Node.Require<Shape>().Material = material;
    }

    protected override void OnLateUpdate()
    {
        // The inverse carries the viewer's axes into the globe's own space, where the shader works
        // out longitude and latitude. At the identity, the middle of the disc shows the middle of
        // the map.
        var toGlobe = Quaternion.Inverse(axes.Node.LocalRotation);
        material.SetVector("right", Vector4.Transform(Vector3.UnitX, toGlobe));
        material.SetVector("up", Vector4.Transform(Vector3.UnitY, toGlobe));
        material.SetVector("away", Vector4.Transform(Vector3.UnitZ, toGlobe));
    }
}
