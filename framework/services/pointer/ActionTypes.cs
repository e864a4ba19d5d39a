namespace Orvo.PointerActions;

/// <summary>What an <see cref="OnPointerEnterActions"/> changes.</summary>
public enum ActionTypes
{
    ObjectActivation,
    RawImageColor,
    RawImageMaterialFloatProperty,
}
