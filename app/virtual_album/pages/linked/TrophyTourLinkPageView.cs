namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>A page of the trophy's tour, with a link to it while the season has one.</summary>
public sealed class TrophyTourLinkPageView : PageView
{
    [Inject]
    public IGameConfigController GameConfigController { get; set; } = null!;

    private string url => GameConfigController.GameConfigInfo.album_links.trophy_tour_url;

    [PostConstruct]
    private void setUp()
    {
        var specificUi = Require<TrophyTourLinkPageMapping>();
        specificUi.TrophyTourLinkHolder?.Active = url != "";
        specificUi.OpenTrophyTourLinkButton?.Clicked += openLink;
    }

    private void openLink()
    {
        if (url != "")
            External.OpenUrl(url);
    }
}
