/*
 * Reads the server's HTML pages as a browser would, mostly through a fresh client without a
 * session, so that what a page shows comes from its address alone. The tests look for texts and
 * figures in the page source instead of parsing it. Some change the rules, the clock or the
 * database beneath the running server and read the page again. The last test covers the texts that
 * the game shares, which come from mobile calls and must not reveal another player's team.
 */
using System.Net;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer.Tests;

public sealed class PageTests : ServerTest
{
    [Fact]
    public void EveryPageOfTheSessionIsCompleteInEveryLanguage()
    {
        var member = NewMember();
        string[] others = ["challenge_terms", "trophy_tour", "about"];
        List<string> pages =
        [
            .. member.Session.At("web_views").AsObject().Select(link => $"{link.Value}"),
            .. others.Select(name => $"/pages/{name}"),
            member.Mobile("share/game", new { }).Text("facebook.link"),
        ];

        foreach (var locale in member.Mobile("boot", new { }).Items("locales.available"))
        foreach (var page in pages)
        {
            // The query is cut off the session's links so that only the `locale` put there decides
            // the language, and not the reader whom the link names.
            var html = NewClient().Get($"{page.Split('?')[0]}?locale={locale}").Body();
            Assert.Contains($"<html lang=\"{locale}\">", html);
            // These patterns are what a failed lookup leaves behind: an unfilled `%{` placeholder,
            // or a text key printed in place of its text.
            Assert.DoesNotMatch(@"%\{|server\.\w|teams\.uid", html);
        }

        Assert.Equal(HttpStatusCode.NotFound, member.Get("/pages/nothing").StatusCode);
    }

    [Fact]
    public void TheRulesPageQuotesTheRulesAsTheyStand()
    {
        // Figures that no sentence holds by chance.
        int[] figures = [7, 13, 17, 19, 23, 29, 31];
        (
            Rules.StickersPerPack,
            Rules.StartingPacks,
            Rules.DailyPacks,
            Rules.GuestDailyPacks,
            Rules.GuestOpensPerDay,
            Rules.SwapsPerBonus,
            Rules.MaxTeamMembers
        ) = (figures[0], figures[1], figures[2], figures[3], figures[4], figures[5], figures[6]);

        foreach (var locale in NewGuest().Mobile("boot", new { }).Items("locales.available"))
        {
            var page = NewClient().Get($"/pages/rules?locale={locale}").Body();
            // The word boundaries keep a figure from being found inside a longer one: 7 must stand
            // alone and does not count within 17.
            Assert.All(figures, figure => Assert.Matches($@"\b{figure}\b", page));
        }
        Assert.Contains("“Glue in”", NewClient().Get("/pages/rules?locale=en").Body());
    }

    [Fact]
    public void PagesFollowAChangeOfLanguageAfterTheLogin()
    {
        var guest = NewGuest();
        guest.Locale = "it";
        // The new locale reaches the server with this request. The rules link was made at the
        // login, before the change, and is opened by a client with no language set, so the Italian
        // page shows that the server looks up the guest's present language.
        guest.Send("init");

        Assert.Contains("Come si gioca", NewClient().Get(guest.Session.Text("web_views.rules_url")).Body());
    }

    [Fact]
    public void TheHallOfFameShowsAChangeOfTheAlbumsEachTimeItsAgeHasPassed()
    {
        var (ann, bob) = (NewMember("Ann"), NewMember("Bob"));
        Seed.Glue(ann.Uid, Ids(13, 15));
        var reader = NewClient();
        // This first reading makes the ranking whose age is counted from here on.
        Assert.Equal(["Ann", "Bob"], order());

        Seed.Glue(bob.Uid, Ids(25, 29));
        // One second before its age has passed the old ranking is still served, although Bob is
        // already ahead in the database. The next second makes a new one.
        Pass(Rules.RankingAge - TimeSpan.FromSeconds(1));
        Assert.Equal(["Ann", "Bob"], order());
        Pass(TimeSpan.FromSeconds(1));
        Assert.Equal(["Bob", "Ann"], order());

        // And again after each age.
        Seed.Glue(ann.Uid, Ids(31, 39));
        Pass(Rules.RankingAge);
        Assert.Equal(["Ann", "Bob"], order());

        List<string> order()
        {
            var page = reader.Get("/pages/ranking?locale=en").Body();
            // Sorts the two names by where their table cells stand in the page, which gives their
            // order in the ranking.
            return
            [
                .. new[] { "Ann", "Bob" }.OrderBy(name => page.IndexOf($"<td>{name}</td>", StringComparison.Ordinal)),
            ];
        }
    }

    [Fact]
    public void ACountryThatNoTeamHasLeavesThePagesSmall()
    {
        var ann = NewMember("Ann");
        // Written straight into the database, past the server's own checks. The `printf` makes a
        // country of 100,000 letters, ten times the length allowed for a whole page below.
        using (var db = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "album.db")};Pooling=false"))
            db.Execute("UPDATE players SET country = printf('%.*c', 100000, 'x') WHERE uid = @Uid", new { ann.Uid });

        var reader = NewClient();
        foreach (var page in (string[])["/pages/ranking", $"/profiles/{ann.Uid}", "/pages/ranking"])
        {
            var html = reader.Get(page).Body();
            Assert.Contains(">Ann<", html);
            Assert.True(html.Length < 10_000, $"{page} has {html.Length} characters.");
        }
        // The ranking is read twice and the profile once, yet there is one line in the log, so the
        // notice is not repeated with each page.
        Assert.Contains("is left out", Assert.Single(Log.All));
    }

    [Fact]
    public void AProfileEscapesNamesAndOffersSharingOnlyToItsOwner()
    {
        var (owner, other) = (NewMember("<i>Eve</i>"), NewMember());
        var url = owner.Session.Text("web_views.profile_url");

        var own = NewClient().Get($"{url}?access_token={owner.AccessToken}").Body();

        // The name must appear with its markup escaped. The next line makes sure that the raw tag
        // is missing from the ranking too, where other players would meet it.
        Assert.Contains("&lt;i&gt;Eve", own);
        Assert.DoesNotContain("<i>", own + other.Get("/pages/ranking").Body());
        Assert.Contains("ostralbum://share", own);
        // The token here is valid but belongs to someone else, so the link depends on who the
        // reader is and not on whether a token is given.
        Assert.DoesNotContain("ostralbum://share", NewClient().Get($"{url}?access_token={other.AccessToken}").Body());
    }

    [Fact]
    public void SharesAreWordedAndGiveAwayNothingOfOthers()
    {
        var member = NewMember();
        // Joining comes first because the team share quotes the team's password, which only a
        // member may have.
        member.Send("join_team", new { team_uid = "ROVERS", password = "welcome" });
        (string Path, object Fields, string Expected)[] shares =
        [
            ("collectors_team", new { uid = "ROVERS" }, "password: welcome"),
            ("group", new { uid = "QAT" }, "Qatar: I have 0 of 12"),
            ("challenge", new { uid = "kick_off" }, "Kick-off"),
            ("open_pack", new { gained = "2,3" }, "The Trophy, The Match Ball"),
            ("open_pack", new { given = "2", gained = "3" }, "The Trophy for The Match Ball"),
            ("album_progress", new { }, "0%"),
        ];

        Assert.All(
            shares,
            share =>
                Assert.Contains(
                    share.Expected,
                    member.Mobile($"share/{share.Path}", share.Fields).Text("facebook.description")
                )
        );
        // The caller names a user who is in the team but is not in it herself. Membership is
        // judged by the session and not by the `user_uid` sent along, or anyone could fetch a
        // team's password this way.
        Assert.Equal(
            "not_in_team",
            NewMember().Mobile("share/collectors_team", new { user_uid = member.Uid, uid = "ROVERS" }).Text("error")
        );
        Assert.Equal("unknown_sticker", member.Mobile("share/open_pack", new { gained = "x" }).Text("error"));
    }
}
