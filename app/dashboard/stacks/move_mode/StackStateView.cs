namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>A widget of a move mode. It builds its content when shown and clears it when hidden.</summary>
public abstract class StackStateView : View
{
    public void Show()
    {
        Node.Active = true;
        OnShow();
    }

    public void Hide()
    {
        OnCleanup();
        Node.Active = false;
    }

    protected virtual void OnShow() { }

    protected virtual void OnCleanup() { }
}
