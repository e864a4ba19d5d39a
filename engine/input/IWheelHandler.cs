namespace Orvo.Engine;

/// <summary>Hears the mouse wheel over its node.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
