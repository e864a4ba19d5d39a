namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The parts of the hint at a code that came with a link.</summary>
public sealed class PrefillCodeMapping : ViewMapping
{
    public Label CodeLabel = null!;
    public Button UseButton = null!;
}
