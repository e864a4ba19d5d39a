namespace Orvo.Engine;

/// <summary>Hears a drag that is released over its node.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
