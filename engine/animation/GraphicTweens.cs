namespace Orvo.Engine;

/// <summary>Tweens of opacity and colour. Their target is the component, not its node.</summary>
public static class GraphicTweens
{
    public static Tween<float> FadeTo(this CanvasGroup group, float to, float duration) =>
        Tweens.Value(() => group.Alpha, value => group.Alpha = value, to, duration).Of(group);

    public static Tween<Color> TintTo(this Graphic graphic, Color to, float duration) =>
        Tweens.Value(() => graphic.Color, value => graphic.Color = value, to, duration).Of(graphic);
}
