/*
 * Feeds the layouters their angles and timing; TimeBetweenCardsAddition delays only items that
 * come from elsewhere.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>The settings that all layouters have.</summary>
public abstract class LayouterMapping : ViewMapping
{
    public bool UseInducedRotation;
    public Vector2 RandomRotationOffsetRange;
    public float TweenTime = 0.1f;
    public float TimeBetweenCardsAddition = 0.1f;
}
