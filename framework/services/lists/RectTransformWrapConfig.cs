/*
 * Instantiates the prefab for each slot and switches the slot's node on and off around the view's
 * callbacks, any of which may be null.
 */
namespace Orvo.UI.Lists;

/// <summary>Builds a recycling list's slots from a layout, and passes the list's calls on to its view.</summary>
public sealed class RectTransformWrapConfig(
    Vector2 itemSize,
    Template prefab,
    Action<RectTransformSlotView, int>? onFill,
    Action<RectTransformSlotView>? onClear,
    Action? onActiveRangeChanged
) : IEngineWrapConfig
{
    public Vector2 ItemSize => itemSize;

    public ISlot BuildSlot(Node holder)
    {
        var node = prefab.Instantiate(holder);
        node.Layer = holder.Layer;
        var slot = node.GetOrAdd<RectTransformSlotView>();
        node.Size = itemSize;
        return slot;
    }

    public void Fill(ISlot slot, int index)
    {
        var view = (RectTransformSlotView)slot;
        // Activated before the callback, so that the callback can still hide a slot that has no
        // model.
        view.Fill();
        onFill?.Invoke(view, index);
    }

    public void Clear(ISlot slot)
    {
        var view = (RectTransformSlotView)slot;
        // The callback runs first, while the node is still active.
        onClear?.Invoke(view);
        view.Clear();
    }

    public void NotifyActiveRange() => onActiveRangeChanged?.Invoke();
}
