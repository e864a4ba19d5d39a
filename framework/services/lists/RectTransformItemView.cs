namespace Orvo.UI.Lists;

/// <summary>Draws one model in a slot of a list. The slot is used for other models as the list scrolls.</summary>
public abstract class RectTransformItemView<T> : View
{
    public abstract void Fill(T model, int index);

    public abstract void Clear();
}
