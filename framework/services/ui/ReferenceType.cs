namespace Orvo.UI;

/// <summary>Whether a layout has to fill a field of its mapping.</summary>
public enum ReferenceType
{
    Required,
    Optional,
}
