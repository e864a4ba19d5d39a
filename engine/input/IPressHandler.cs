namespace Orvo.Engine;

/// <summary>Hears a press and its release, wherever that happens. A drag of another node ends the press early.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }
}
