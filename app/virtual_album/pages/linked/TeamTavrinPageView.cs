/*
 * Plays the campaign's video when the page's button is clicked. The handler is attached once
 * injection is done, and only if the mapping has a button.
 */
using Ostralbum.Video;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>A page of the sponsor's fan teams, with the campaign's video.</summary>
public sealed class TeamTavrinPageView : PageView
{
    [Inject]
    public IGameConfigController GameConfigController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public IVideoService VideoService { get; set; } = null!;

    [PostConstruct]
    private void setUp() => Require<TeamTavrinPageMapping>().PlayVideoButton?.Clicked += playVideo;

    private void playVideo()
    {
        // The address is read at each click, so a changed configuration counts without rebuilding
        // the page.
        var url = GameConfigController.GameConfigInfo.team_tavrin.video_url;
        if (url == "")
            Notifier.ShowNotification(Babel.Get("special_pages.local_stickers.video_coming_soon"));
        else
            VideoService.Play(url);
    }
}
