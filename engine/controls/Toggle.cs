/*
 * Act and both ways of setting the state lead to change, which ignores an unchanged value and
 * switches the group's current toggle off before this one goes on.
 */
namespace Orvo.Engine;

/// <summary>A check box or, in a group, one of several choices. Every switch also raises the state event.</summary>
public sealed class Toggle : ClickControl
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set => change(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetWithoutNotify(bool value) => change(value, notify: false);

    protected override void Act()
    {
        // In a group that does not allow none, acting on the toggle that is on leaves it on.
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
    }

    protected override void OnDestroy() => Group = null;

    private void change(bool value, bool notify)
    {
        if (value == isOn)
            return;
        // Runs while isOn is still false, so Current can only be another toggle.
        if (value)
            Group?.Current?.change(false, notify);
        isOn = value;
        RaiseStateChanged();
        if (notify)
            ValueChanged?.Invoke(value);
    }
}
