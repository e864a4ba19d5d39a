namespace Orvo.UI;

/// <summary>Shortcuts on the engine's graphics.</summary>
public static class EngineUIExtensions
{
    public static void SetAlpha(this Graphic graphic, float value) => graphic.Alpha = value;
}
