namespace Orvo.CameraHelper;

/// <summary>Durations of camera moves, in seconds.</summary>
public static class CameraSpeed
{
    public const float Default = 1.5f;
    public const float Fast = 0.75f;
    public const float VeryFast = 0.45f;
}
