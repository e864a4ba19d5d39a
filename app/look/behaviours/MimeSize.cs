/*
 * Sets the size at the start and on every update, through its base class.
 */
namespace Ostralbum.Look;

/// <summary>Keeps its node as large as another, plus a margin.</summary>
public sealed class MimeSize : EveryFrameBehaviour
{
    public Node? MimickedTransform;
    public bool MimeWidth = true;
    public float WidthOffset;
    public bool MimeHeight = true;
    public float HeightOffset;

    protected override void Apply()
    {
        // Without a living node to follow, the last size stands.
        if (MimickedTransform is not { IsAlive: true, Size: var size })
            return;
        // A width of 200 with an offset of 20 gives 220; a side switched off keeps its length.
        Node.Size = new Vector2(
            MimeWidth ? size.X + WidthOffset : Node.Size.X,
            MimeHeight ? size.Y + HeightOffset : Node.Size.Y
        );
    }
}
