namespace Orvo.Animation;

/// <summary>
/// Copies animated values into named properties of the node's <see cref="RawImageMaterial"/> every frame. The property
/// at each position reads the slot of its type at that same position.
/// </summary>
public sealed class RawMaterialAnimationInterface(params RawMaterialAnimationInterface.Property[] properties)
    : Component
{
    private const int SlotCount = 5;

    private RawImageMaterial imageMaterial = null!;

    public enum PropertyTypes
    {
        Float,
        Vector,
        Color,
    }

    public float[] Floats { get; } = new float[SlotCount];

    public Vector4[] Vectors { get; } = new Vector4[SlotCount];

    public Color[] Colors { get; } = new Color[SlotCount];

    protected override void OnStart() => imageMaterial = Require<RawImageMaterial>();

    // Clips run before the late update, so their values are drawn in the same frame.
    protected override void OnLateUpdate()
    {
        if (imageMaterial.Material is not { } material)
            return;

        for (var index = 0; index < properties.Length; index++)
        {
            var (type, name) = properties[index];
            var hasSlot = index < SlotCount;
            if (type == PropertyTypes.Float)
                material.SetFloat(name, hasSlot ? Floats[index] : 0);
            else if (type == PropertyTypes.Vector)
                material.SetVector(name, hasSlot ? Vectors[index] : Vector4.Zero);
            else
                material.SetColor(name, hasSlot ? Colors[index] : Color.White);
        }
    }

    public sealed record Property(PropertyTypes PropertyType, string PropertyName);
}
