namespace Orvo.Animation;

/// <summary>
/// Copies animated values into named properties of the node's <see cref="RawImageMaterial"/> every frame. The property
/// at each position reads the slot of its type at that same position.
/// </summary>
public sealed class RawMaterialAnimationInterface(params RawMaterialAnimationInterface.Property[] properties)
    : Component
{
    public float float_0;
    public float float_1;
    public float float_2;
    public float float_3;
    public float float_4;

    public Vector4 vector_0;
    public Vector4 vector_1;
    public Vector4 vector_2;
    public Vector4 vector_3;
    public Vector4 vector_4;

    public Color color_0;
    public Color color_1;
    public Color color_2;
    public Color color_3;
    public Color color_4;

    private RawImageMaterial imageMaterial = null!;

    public enum PropertyTypes
    {
        Float,
        Vector,
        Color,
    }

    protected override void OnStart() => imageMaterial = Require<RawImageMaterial>();

    // Clips run before the late update, so their values are drawn in the same frame.
    protected override void OnLateUpdate()
    {
        if (imageMaterial.Material is not { } material)
            return;

        for (var index = 0; index < properties.Length; index++)
        {
            var (type, name) = properties[index];
            if (type == PropertyTypes.Float)
                material.SetFloat(name, slot(index, [float_0, float_1, float_2, float_3, float_4], 0));
            else if (type == PropertyTypes.Vector)
                material.SetVector(name, slot(index, [vector_0, vector_1, vector_2, vector_3, vector_4], Vector4.Zero));
            else
                material.SetColor(name, slot(index, [color_0, color_1, color_2, color_3, color_4], Color.White));
        }
    }

    private static T slot<T>(int index, ReadOnlySpan<T> slots, T fallback) =>
        index < slots.Length ? slots[index] : fallback;

    public sealed record Property(PropertyTypes PropertyType, string PropertyName);
}
