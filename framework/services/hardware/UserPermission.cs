namespace Orvo.Hardware;

/// <summary>What a player has to allow before a feature may use it.</summary>
public enum UserPermission
{
    Camera,
}
