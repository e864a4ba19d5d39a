/*
 * Tests the viewer that shows web pages inside the game: opening from the more menu, recovery from
 * bad replies, cancelling, the access token, messages from links, and the display of HTML. Most
 * tests replace the server's answer through player.Network.Reply, Stall or similar, open a page
 * and look at the route, the texts shown, the requests sent and the addresses handed to the
 * browser. Which site a page finally comes from decides whether it gets the token and whether its
 * ostralbum links have any effect.
 */
using System.Web;
using Orvo.Suspending;

namespace Ostralbum.Scenarios;

public sealed class PageViewerTests
{
    private const string Route = Screens.WebViews.WebView;
    private const string Foreign = "https://elsewhere.example.org/page";

    private static readonly (string, string) Html = ("Content-Type", "text/html");

    [Fact]
    public void EachPageOfTheMoreMenuOpens()
    {
        using var player = Player.StartAsMember();
        (string Entry, string Text)[] pages =
        [
            ("Rules", "Swap your doubles"),
            ("Questions and answers", "How do I get golden stickers?"),
            ("Prizes", "For a full album"),
            ("My public profile", "Share my profile"),
        ];
        foreach (var (entry, text) in pages)
        {
            player.ChooseFromMoreMenu(entry);
            player.WaitForRoute(Route);
            player.FindText(text);
            // Waits for the pictures as well as the text; a page without pictures passes at once,
            // since All is true for an empty list.
            player.WaitUntil(() => player.FindAll("Picture").All(node => node.Require<Picture>().Texture is not null));
            player.Click("close");
            player.WaitForDesk();
        }

        // These two open in the browser and leave the desk in place, so the second can be chosen
        // without closing anything. Their query is cut off before the comparison.
        player.ChooseFromMoreMenu("Terms of use");
        player.ChooseFromMoreMenu("Privacy policy");
        player.Wait(1);
        Assert.Equal(
            [$"{player.Server.Address}/pages/terms", $"{player.Server.Address}/pages/privacy"],
            player.Host.OpenedUrls.Select(url => url.Split('?')[0])
        );
    }

    [Fact]
    public void APageThatFailsHangsOrIsNoHtmlOffersRetryAndCanBeClosed()
    {
        using var player = Player.StartAsGuest();
        const string Rules = "pages/rules";
        // Functions rather than ready faults, so that each one starts only in its own round and
        // ends with the using block. The last two are redirects: one leads back to the same page
        // without end, the other to a file address.
        Func<IDisposable>[] troubles =
        [
            () => player.Network.Fail(Rules),
            () => player.Network.Stall(Rules),
            () => player.Network.Flood(Rules),
            () => player.Network.Reply(Rules, "<p>Gone</p>", 404, Html),
            () => player.Network.Reply(Rules, "%PDF", 200, ("Content-Type", "application/pdf")),
            () => player.Network.Reply(Rules, "", 302, ("Location", $"/{Rules}")),
            () => player.Network.Reply(Rules, "", 302, ("Location", "file:///etc/passwd")),
        ];
        foreach (var trouble in troubles)
        {
            // The page is closed once and opened again while the trouble lasts, which shows that
            // closing works and leaves the second viewer open for the retry.
            using (trouble())
            {
                player.ChooseFromMoreMenu("Rules");
                player.Find("general.retry");
                player.Click("close");
                player.ChooseFromMoreMenu("Rules");
                player.Find("general.retry");
            }
            // The fault has ended by now, so the viewer that is still open must load the page
            // without being reopened.
            player.Click("general.retry");
            player.FindText("Swap your doubles");
            player.Click("close");
        }
    }

    [Fact]
    public void LeavingAPageThatIsLoadingEndsTheInputBlockAndTheRequest()
    {
        using var player = Player.StartAsGuest();
        // Stays in force until the test ends, so the count of stalled requests can fall to zero
        // only because leaving the page cancels the request.
        using var stall = player.Network.Stall("pages/rules");
        player.ChooseFromMoreMenu("Rules");
        player.Wait(2);
        Assert.True(player.Get<ISuspender>().IsBlocked);
        Assert.Equal(1, player.Network.Stalled);

        // Leaves by route, since input is blocked while the page loads.
        player.GoTo(Screens.Dashboard.Main);
        Assert.Equal(0, player.Network.Stalled);
    }

    [Fact]
    public void OnlyOwnSitesGetTheAccessToken()
    {
        using var player = Player.StartAsMember();
        var own = new Uri(player.Server.Address);
        (string Site, bool GetsToken)[] sites =
        [
            (player.Server.Address, true),
            ("https://elsewhere.example.org", false),
            ($"http://{own.Host}:1", false),
            ($"http://{own.Authority}@elsewhere.example.org", false),
        ];
        // The pattern holds only the path, so this one reply serves all four sites.
        player.Network.Reply("/someone", "<p>Someone</p>", 200, Html);
        foreach (var (site, getsToken) in sites)
        {
            player.Get<WebViews.IEntry>().EnterPublicProfile(new() { url = $"{site}/someone?locale=xx" });
            player.WaitForRoute(Route);
            // The requests of earlier rounds remain in the list, so the last match is the one just
            // sent.
            var query = HttpUtility.ParseQueryString(
                new Uri(player.Network.Requests.Last(sent => sent.Url.Contains("/someone")).Url).Query
            );
            // A missing parameter reads as null, which is what a foreign site must give.
            Assert.Equal(getsToken ? player.Session.access_token : null, query["access_token"]);
            // The address came with locale=xx, which has to be replaced. Were "en" merely added,
            // ParseQueryString would join both as "xx,en".
            Assert.Equal(("1", "en", "app"), (query["webview"], query["locale"], query["context"]));
            player.Click("close");
            player.WaitForDesk();
        }

        // Not a valid address: the viewer must stay closed and the player on the desk.
        player.Get<WebViews.IEntry>().EnterPublicProfile(new() { url = "http://[" });
        player.Wait(1);
        Assert.Equal(Screens.Dashboard.Main, player.Route);
        Assert.DoesNotContain(player.LogLines, line => line.Contains(player.Session.access_token));
    }

    [Fact]
    public void OnlyPagesOfOwnSitesSendMessages()
    {
        const string Page = """
            <p><a href="ostralbum://open-url?url=file%3A%2F%2F%2Fbin%2Fsh">Program</a></p>
            <p><a href="ostralbum://open-url?url=https%3A%2F%2Fexample.org%2F">Browser</a></p>
            <p><a href="ostralbum://share?action=team&id=ROVERS">Half a share</a></p>
            <p><a href="ostralbum://share?action=game">Tell</a></p>
            <p><a href="ostralbum://close-view">Done</a></p>
            <p><a href="ostralbum://logout">Out</a></p>
            """;
        using var player = Player.StartAsMember();
        player.Network.Reply(Foreign, Page, 200, Html);
        // The menu asks for an own address but is redirected, so the page must be judged by where
        // it ends up, not by the address requested.
        using (player.Network.Reply("pages/rules", "", 302, ("Location", Foreign)))
        {
            player.ChooseFromMoreMenu("Rules");
            click("Browser", "Tell", "Done", "Out");
            // The viewer is still open, with no share panel and no opened address, so none of the
            // four clicks had an effect.
            Assert.Equal((Route, false, 0), (player.Route, player.Has("SharePanel"), player.Host.OpenedUrls.Count));
            player.Click("close");
        }

        player.Network.Reply("pages/rules", Page, 200, Html);
        player.ChooseFromMoreMenu("Rules");
        // Program and Half a share must do nothing, or the next link could not be clicked or a
        // second address would appear below. Close is no link of the page but shuts what Tell
        // brings up, and Done then closes the viewer.
        click("Program", "Browser", "Half a share", "Tell", "Close", "Done");
        Assert.Equal(["https://example.org/"], player.Host.OpenedUrls);
        Assert.Equal(Screens.Dashboard.Main, player.Route);

        // Logging out comes last because it takes the player away from the desk.
        player.ChooseFromMoreMenu("Rules");
        click("Out");
        player.WaitForScene("Signin");

        // Clicks the links in the given order, with a second after each for its effect to show
        // before the next click.
        void click(params string[] links)
        {
            foreach (var link in links)
            {
                player.ClickText(link);
                player.Wait(1);
            }
        }
    }

    [Fact]
    public void TextListsAndLinksShowAndScriptsAndEndlessNestingDoNot()
    {
        // Holds unclosed list items, a script, escaped brackets and a relative link. The last line
        // opens five elements 5000 times and closes none, which nests them 25,000 deep, so a
        // reader that calls itself for each level could run out of stack.
        var page = $"""
            <h2>Grüße</h2><script>alert(1)</script>
            <div>One
              <b>two <i>three</i></b><br> &lt;b&gt;four</div>
            <ol><li>first<li>second</ol>
            <div><a href="/pages/faq">Read on in the questions and their answers, which is a good deal of reading</a>.</div>
            {string.Concat(Enumerable.Repeat("<table><tr><td><ul><li>x", 5000))}
            """;
        using var player = Player.StartAsGuest();
        player.Network.Reply("pages/rules", page, 200, Html);
        player.ChooseFromMoreMenu("Rules");
        player.WaitForRoute(Route);

        // The line break and indent after "One" shrink to one space, the br becomes a line break,
        // and the escaped brackets appear as plain text instead of starting bold type.
        Assert.All(["Grüße", "One two three\n<b>four", "2.", "second"], text => Assert.Contains(text, player.Texts));
        Assert.DoesNotContain("alert(1)", player.Texts);

        // The link's address has no host, so it must be resolved against the page's own address to
        // reach the questions.
        player.Click(player.Find<Orvo.UI.LabelKitLinkedText>());
        player.FindText("Frequently asked questions");
    }
}
