namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>A widget of a move mode. It builds its content when shown and clears it when hidden.</summary>
public abstract class StackStateView : View
{
    public void Show()
    {
        Node.Active = true;
        OnShow();
    }

    /// <param name="immediate">Makes no difference: no widget takes time to go.</param>
    public void Hide(bool immediate = true)
    {
        OnHide();
        OnCleanup();
        Node.Active = false;
    }

    protected virtual void OnHide() { }

    protected virtual void OnCleanup() { }

    protected virtual void OnShow() { }
}
