namespace Orvo.Engine;

/// <summary>Hears a press and a release that both happen on its node.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
