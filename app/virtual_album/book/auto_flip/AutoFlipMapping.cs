namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.AutoFlip;

/// <summary>The path of a page's bottom corner in a flip without a hand, over a time from 0 to 1.</summary>
public sealed class AutoFlipMapping : ViewMapping
{
    /// <summary>From 0 at the page's own outer edge to 1 at the opposite one.</summary>
    public Func<float, float> HorizontalCurve = null!;

    /// <summary>The lift above the bottom border, in page heights.</summary>
    public Func<float, float> VerticalCurve = null!;
    public float FlipDuration = 1;
}
