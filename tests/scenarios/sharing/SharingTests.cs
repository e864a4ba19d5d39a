/*
 * Checks sharing from the menu entry, from the sharing service and from the debug share sheet.
 * Each test starts its own player and looks at what arrives: the clipboard, the request to the
 * server, an error or the log. The menu tests also use noticesPause to see whether the game reacts
 * to a pause, which it does not while the share panel is open.
 */
using Ostralbum.Services;
using Ostralbum.Social.Models;
using Ostralbum.Social.Services;
using Ostralbum.Utils;

namespace Ostralbum.Scenarios;

public sealed class SharingTests
{
    [Fact]
    public void AnInvitationIsShownAndCopiedWhilePausesGoUnnoticed()
    {
        using var player = Player.StartAsGuest();
        player.ChooseFromMoreMenu("Invite friends");
        player.Click("Copy");
        // The copied text is one line of words, then the server's address with /r/ and a code.
        Assert.Matches($"^.+\n{player.Server.Address}/r/\\w+$", player.Host.Clipboard);
        Assert.False(noticesPause(player));

        player.Click("general.close");
        player.Wait(1);
        Assert.True(noticesPause(player));
    }

    /// <summary>
    /// Each row holds a call, the path it has to reach and the fields that must directly follow the
    /// user's uid. A swap that gives 1 for 2 and 3, for instance, goes to open_pack with given=1
    /// and gained=2,3.
    /// </summary>
    [Fact]
    public void TheServerWordsEachKindOfShare()
    {
        using var player = Player.StartAsMember();
        var group = player.Get<IStickerRepository>().Groups().Find(group => group.uid == "ARG");
        Assert.NotNull(group);
        var sharing = player.Get<ISharingService>();
        (Action Share, string Path, string Fields)[] shares =
        [
            (() => sharing.ShareOpenPack([5, 12]), "open_pack", "&gained=5,12"),
            (() => sharing.ShareSwap([1], [2, 3]), "open_pack", "&given=1&gained=2,3"),
            (() => sharing.ShareChallenge(new() { uid = "kick_off" }), "challenge", "&uid=kick_off"),
            (() => sharing.ShareGroup(group), "group", "&uid=ARG"),
            (sharing.ShareAlbumProgress, "album_progress", ""),
        ];
        foreach (var (share, path, fields) in shares)
        {
            share();
            player.Click("general.close");
            player.Wait(1);
            // Two rows share the path open_pack, so the latest request is the one that belongs to
            // this share.
            var sent = player.Sent($"share/{path}")[^1];
            Assert.Contains($"user_uid={player.Uid}{fields}", Uri.UnescapeDataString(sent.Body));
        }
    }

    /// <summary>
    /// The cases are a reply that reports an error, a reply without the expected content and, for
    /// null, a native bridge that throws.
    /// </summary>
    [Theory]
    [InlineData("""{"error":"invalid_request"}""")]
    [InlineData("""{"other":1}""")]
    [InlineData(null)]
    public void AShareThatFailsShowsAnErrorAndHoldsNothing(string? reply)
    {
        using var player = Player.StartAsGuest();
        if (reply is null)
            Bridges.Register(AndroidNativeShare.BridgeClass, (_, _) => throw new InvalidOperationException("No sheet"));
        else
            player.Network.Reply("share/game", reply);

        player.ChooseFromMoreMenu("Invite friends");
        player.Click("gen.ok");
        player.WaitForDesk();

        Assert.False(player.Has("SharePanel"));
        // A pause is noticed again, so the failed share has not left the game in the state that an
        // open panel puts it in.
        Assert.True(noticesPause(player));
    }

    [Fact]
    public void TheShareSheetStandInKeepsWhatIsSharedOutOfTheLog()
    {
        using var player = Player.StartAsGuest(options: new() { Development = true });
        _ = player.Runtime;
        var share = DebugNativeShare.Instance;
        var done = 0;
        share.DoneSignal.AddListener(() => done++);

        share.Share(new ShareItem("Join us, the password is Kestrel77", "https://album.example.com/t/9", "Our team"));
        // The sheet reports that it is done only after a delay: not yet at 0.5 seconds, but once
        // by 1.5.
        player.Wait(0.5f);
        Assert.Equal(0, done);
        player.Wait(1);

        // That the log mentions the share at all gives the last check its weight, as an empty log
        // would pass it too.
        Assert.Equal(1, done);
        Assert.Contains(player.LogLines, line => line.Contains("Share"));
        Assert.DoesNotContain(player.LogLines, line => line.Contains("Kestrel77") || line.Contains("/t/9"));
    }

    /// <summary>
    /// The listener is added before the pause and is not removed. It sets only the local of its own
    /// call, so a second probe on the same player starts afresh.
    /// </summary>
    private static bool noticesPause(Player player)
    {
        var isNoticed = false;
        player.Get<IApplicationSignals>().PauseSignal.AddListener(() => isNoticed = true);
        player.Pause();
        player.Resume(TimeSpan.FromSeconds(1));
        return isNoticed;
    }
}
