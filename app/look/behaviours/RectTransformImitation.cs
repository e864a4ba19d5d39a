/*
 * Overwrites the chosen values on each update, so a change made to them elsewhere lasts only until
 * the next one.
 */
namespace Ostralbum.Look;

/// <summary>Copies the chosen parts of another node's pose.</summary>
public sealed class RectTransformImitation : Component
{
    public required Node Source;
    /// <summary>
    /// All four flags start as false, so nothing is copied until one is set.
    /// </summary>
    public bool ImitateScale;
    public bool ImitateSize;
    public bool ImitatePosition;
    public bool ImitateRotation;

    protected override void OnUpdate()
    {
        if (ImitateScale)
            Node.LocalScale = Source.LocalScale;
        if (ImitateSize)
            Node.SizeDelta = Source.SizeDelta;
        if (ImitatePosition)
            Node.Position = Source.Position;
        if (ImitateRotation)
            Node.Rotation = Source.Rotation;
    }
}
