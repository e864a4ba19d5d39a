/*
 * Checks that an animated property takes its value from the slot with its own position in the
 * list, and that it changes only the graphic's own material. `glow` is second, so it reads
 * `float_1` although it is the first float, and the shared material stays at 0.
 */
using Orvo.Animation;
using static Orvo.Animation.RawMaterialAnimationInterface;

namespace Orvo.Tests.Services;

public sealed class MaterialAnimationTests : SceneTest
{
    [Fact]
    public void APropertyReadsTheSlotAtItsOwnPositionIntoTheGraphicsOwnMaterial()
    {
        var shared = new Material("Glow", "uniform float glow; half4 main(float2 p) { return half4(glow); }");
        var node = Node.CreateInScene("Glow");
        var picture = node.Add(new Picture { Material = shared });
        node.Add(new RawImageMaterial { UseOwnMaterial = true });
        var values = node.Add(
            new RawMaterialAnimationInterface(new(PropertyTypes.Color, "tint"), new(PropertyTypes.Float, "glow"))
        );

        (values.float_0, values.float_1) = (0.1f, 0.7f);
        Game.Step();

        Assert.Equal((0.7f, 0), (picture.Material?.GetFloat("glow"), shared.GetFloat("glow")));
    }
}
