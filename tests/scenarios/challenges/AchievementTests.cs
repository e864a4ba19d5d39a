/*
 * Checks how achievements reach the player: as a popup with its reward, and as a badge in the
 * album. One test earns an achievement by completing a group on the server, while others push JSON
 * into the api through receive, which gives them lists the server would not send on demand. The
 * popup's button is disabled at first, so tests that click it through its mapping or measure its
 * layout wait for it.
 */
using Orvo.Notifications;
using Orvo.Notifications.Layout;
using Orvo.Remote;
using Ostralbum.Achievements.Controllers;
using Ostralbum.Achievements.Models;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

namespace Ostralbum.Scenarios;

public sealed class AchievementTests
{
    /// <summary>
    /// Has a text and a null beside the number in its args, so reading them has to cope with values
    /// that are not amounts.
    /// </summary>
    private const string Swap =
        """{"uid":"swap_a","type":"swap","args":{"amount":10,"extra_content":"x","none":null}}""";
    /// <summary>
    /// This uid is not among the known achievements, but the popup must still find a text for it.
    /// </summary>
    private const string Level = """{"uid":"unlisted","type":"level_up","args":{"amount":1}}""";

    [Fact]
    public void ACompletedGroupBringsItsPopupItsStickerAndItsBadge()
    {
        using var player = Player.StartAsMember(
            (seeder, uid) =>
            {
                // Glues 14 to 24, which leaves 13 as the one sticker missing from its group.
                // Gluing it from the temp stack at index 0 completes the group.
                seeder.Glue(uid, Enumerable.Range(14, 11).Select(id => (long)id));
                seeder.AddToTemp(uid, 13);
            }
        );
        player.OpenAlbumAt(player.Get<Services.IStickerRepository>().Get(13)!.group_uid);
        player.GlueIn(0);

        var popup = player.Find<AchievementMapping>();
        Assert.True(player.Shows("Full line-up") && popup.Confetti.Active);
        Assert.False(popup.OkButton.Interactable);
        player.WaitUntil(() => popup.OkButton.Interactable);
        player.SavePicture("challenges/achievement");
        // 13 has left the temp stack by now, so the only sticker there is the reward, and the
        // popup must show that same one.
        Assert.Equal(player.Holdings.Temp, [popup.Node.GetInChildren<SimpleStickerView>()!.Sticker!.id]);
        player.Click(popup.ShareButton);
        player.Find("SharePanel");
        player.Wait(0.5f);
        player.SavePicture("challenges/achievement-share");
        player.Click("general.close");
        player.Click("gen.ok");

        player.Click("close");
        player.WaitForDesk();
        player.OpenAlbumAt("achievements");
        player.WaitForBook();
        player.SavePicture("challenges/badge-page");
        // An earned badge is fully opaque, one not yet earned is partly transparent.
        Assert.Equal(1, alphaOfBadge(AchievementUid.GroupCompleted));
        Assert.True(alphaOfBadge(AchievementUid.SwapA) < 1);

        float alphaOfBadge(string uid) => player.Find(uid).Require<BadgeMapping>().AlphaTarget.Alpha;
    }

    /// <summary>
    /// The last number is how many stickers the popup can show. Of 14, 99999 and 1015 the middle
    /// one is unknown and must be left out, which gives 2. Packs are laid out one by one, and an
    /// empty reward must still give a popup that closes.
    /// </summary>
    [Theory]
    [InlineData("[]", 0, 0)]
    [InlineData("[]", 1, 0)]
    [InlineData("[]", 4, 0)]
    [InlineData("[14,99999,1015]", 0, 2)]
    [InlineData("[14]", 3, 1)]
    public void ThePopupLaysOutItsRewardAndCanThenBeClosed(string stickers, int packs, int knownStickers)
    {
        using var player = Player.StartAsMember();

        receive(
            player,
            $$"""{"achievements":[{"uid":"album_b","args":{"amount":60},"stickers":{{stickers}},"packs":{{packs}} }]}"""
        );
        var popup = player.Find<AchievementMapping>();
        player.WaitUntil(() => popup.OkButton.Interactable);
        player.Wait(1);

        player.SavePicture($"challenges/reward-{knownStickers}-{packs}");
        Assert.Equal(packs, player.FindAll<LayoutablePack>().Count);
        Assert.Equal(knownStickers, popup.Node.GetAllInChildren<SimpleStickerView>().Count);
        player.Click("gen.ok");
        player.WaitUntil(() => !player.Has<AchievementView>());
    }

    [Fact]
    public void AListThatArrivesDuringAPopupShowsNothingTwiceAndSkipsNothing()
    {
        using var player = Player.StartAsMember();
        receive(player, $$"""{"achievements":[{{Swap}}]}""");
        // The swap arrives again while its popup is up, followed by an entry that is not an
        // object. Neither may bring a second popup or spoil the list.
        receive(player, $$"""{"achievements":[{{Swap}},7]}""");
        // The new achievement stands before the one already on show, so progress cannot be kept as
        // a position in the list. The error that follows must leave the waiting popup in place.
        receive(player, $$"""{"achievements":[{{Level}},{{Swap}}]}""");
        receive(player, """{"error":"oops"}""");

        foreach (var text in new[] { "You have made 10 swaps.", "Your collection keeps growing. Well done!" })
        {
            player.FindText(text);
            player.Click("gen.ok");
            player.Wait(1);
        }

        Assert.False(player.Has<AchievementView>());
        var all = player.Get<IAchievementController>().AllAchievements;
        Assert.Equal([true, true], all.Select(achievement => achievement.seen));
        Assert.Equal(["amount"], all[1].args.Keys);
    }

    [Fact]
    public void EveryAchievementHasABadgeOfItsOwn()
    {
        using var player = Player.Start();
        var atlas = new Achievements.Views.AchievementImageMapping().Atlas;

        // Adds the golden album's type and the default to the listed uids, so a uid added without
        // a sprite in the atlas fails here.
        Assert.All(
            [.. AchievementUid.All, AchievementType.GoldenAlbumCompleted, AchievementUid.Default],
            uid => Assert.NotNull(atlas.GetSprite(uid))
        );
    }

    /// <summary>
    /// Hands the parsed JSON to the api as a received message, so no request is needed and several
    /// lists can arrive while one popup is open.
    /// </summary>
    private static void receive(Player player, string json) =>
        player.Get<IApi>().Receive(Message.Achievements.Received, new ApiObject(Orvo.Json.DeserializeObject(json)!));
}
