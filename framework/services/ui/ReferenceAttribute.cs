namespace Orvo.UI;

/// <summary>Tells whoever writes a layout whether it must fill a field. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReferenceAttribute(ReferenceType type) : Attribute
{
    public ReferenceType Type { get; } = type;
}
