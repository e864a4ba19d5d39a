namespace Ostralbum.OfflineMode.Views;

/// <summary>The parts of the offline dashboard.</summary>
public sealed class DashboardMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button AlbumButton = null!;
    public Button OstraGamesButton = null!;
    public Button CorvelLinkButton = null!;
    public Button SponsorLinkButton = null!;

    /// <summary>The pose in which the book covers its picture.</summary>
    public Node AlbumTransform = null!;
}
