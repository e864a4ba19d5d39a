namespace Ostralbum.Scenes.Dashboard.Views.Stacks;

/// <summary>The line that says what to do with the opened stack.</summary>
public sealed class HintView : StackStateView
{
    public void Init() => Hide();
}
