namespace Orvo.UI.Animation;

/// <summary>Draws the eye to an element, once.</summary>
public interface IHighlight
{
    void Perform(float duration, bool imidiateVisibility);
}
