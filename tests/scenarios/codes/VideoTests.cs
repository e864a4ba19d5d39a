/*
 * Covers the ways into the video screen: a campaign link at launch, a promo link typed as a code,
 * the album page and a direct call to the video service. Finding VideoMapping gives access to the
 * running video, and the absence of VideoScreen is the sign that it is over. The last test checks
 * that a failed start leaves a message and no video screen.
 */
using Ostralbum.Utils;
using Ostralbum.Video;

namespace Ostralbum.Scenarios;

public sealed class VideoTests
{
    private const string CampaignLink = "https://link.example.com/deep/team-tavrin";

    [Fact]
    public void ACampaignLinkPlaysTheVideoOnceAtTheDesk()
    {
        using var player = Player.StartAsGuest(options: new() { Link = CampaignLink });
        var pauses = 0;
        player.Get<IApplicationSignals>().PauseSignal.AddListener(() => pauses++);
        var video = player.Find<VideoMapping>();
        player.WaitUntil(() => video.Progress.Value > 0.5f);
        player.SavePicture("codes/video");
        player.Pause();
        player.Resume(TimeSpan.Zero);
        // Pausing while the video plays must not reach the listeners of the pause signal.
        Assert.Equal(0, pauses);
        player.WaitUntil(() => !player.Has<VideoScreen>());
        player.Step(2);

        // The known link again, two variants of it and plain text; none of them may start the
        // video now.
        foreach (var link in new[] { CampaignLink, $"{CampaignLink}/", $"{CampaignLink}?x=1", "no address" })
            player.DropLink(link);
        player.Wait(1);

        // Four pauses match the four dropped links, so the signal is heard again once the video is
        // over.
        Assert.Equal((false, 4), (player.Has<VideoScreen>(), pauses));
        // The log covers the whole run, so a second start that closed itself quickly would show
        // here as well.
        Assert.Single(
            Disk.ReadLines(Path.Combine(player.DataFolder, "analytics.jsonl")),
            line => line.Contains("tavrining_video__play")
        );
    }

    [Fact]
    public void ThePromoLinkEnteredAsACodeAndTheAlbumPageBothPlayTheVideo()
    {
        using var player = Player.StartAtCube();
        player.Redeem(AppConfig.TeamTavrin.PromoUrl);
        closeVideo();
        // The link must be recognised before it is sent off as a code.
        Assert.Equal(0, player.TimesSent("unlock_pack"));

        player.OpenAlbumAt("VEKA");
        player.WaitForBook();
        player.Click(player.CenterOf(player.Find("album.page.video")));
        closeVideo();

        void closeVideo()
        {
            player.Click(player.Find<VideoMapping>().Close);
            player.WaitUntil(() => !player.Has<VideoScreen>());
        }
    }

    [Fact]
    public void WhatCannotBePlayedEndsInAnErrorAtTheDesk()
    {
        // Shared by the file address and the web page, while the missing asset has a message of
        // its own.
        const string Unplayable = "This video cannot be played.";
        using var player = Player.StartAsGuest();
        (string Url, string Message)[] cases =
        [
            (
                new Uri(Path.Combine(AppContext.BaseDirectory, "server_content/videos/team_tavrin.webp")).AbsoluteUri,
                Unplayable
            ),
            ($"{player.Server.Address}/pages/faq", Unplayable),
            ($"{player.Server.Address}/assets/missing.webp", "The video could not be loaded. Please try again later."),
        ];
        foreach (var (url, message) in cases)
        {
            player.Get<IVideoService>().Play(url);
            player.FindText(message);
            player.ClickText("OK");
            // Two neighbouring cases expect the same text, so the old message must be gone before
            // the next FindText.
            player.WaitUntil(() => !player.Shows(message));
            Assert.False(player.Has<VideoScreen>());
        }
    }
}
