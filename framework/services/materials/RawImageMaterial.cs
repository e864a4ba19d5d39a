namespace Orvo.Animation;

/// <summary>Offers the material of the graphic on its node for animation.</summary>
public sealed class RawImageMaterial : Component
{
    /// <summary>Gives the graphic a copy, so that others which share the material do not change with it.</summary>
    public bool UseOwnMaterial { get; init; }
    public Material? Material { get; set; }

    protected override void OnWake()
    {
        var image = Node.Require<Graphic>();
        if (UseOwnMaterial)
            image.Material = image.Material?.Clone();
        Material = image.Material;
    }
}
