namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The titles under the things on the desk.</summary>
public sealed class TitlesMapping : ViewMapping
{
    public Button Scan = null!;
    public Button Stacks = null!;
    public Button SwapStack = null!;
    public Button Album = null!;
    public Button EnterCode = null!;
    public Button OpenPack = null!;
}
