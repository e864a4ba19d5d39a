namespace Orvo.Engine;

/// <summary>A control that acts on a click, and on Enter while it has the focus.</summary>
public abstract class ClickControl : Control, IClickHandler
{
    public void OnClick(PointerEvent pointer) => Click();

    /// <summary>Acts as a click does, which is not at all while the control accepts no input.</summary>
    public void Click()
    {
        if (AcceptsInput)
            Act();
    }

    public override void OnKey(Key key, KeyModifiers modifiers, bool isRepeat)
    {
        if (key == Key.Enter && !isRepeat)
            Click();
    }

    protected abstract void Act();
}
