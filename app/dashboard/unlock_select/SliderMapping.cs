namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

public sealed class SliderMapping : ViewMapping
{
    /// <summary>The slides go behind its first child.</summary>
    public Node SlideHolder = null!;
    public Template SlidePrefab = null!;
}
