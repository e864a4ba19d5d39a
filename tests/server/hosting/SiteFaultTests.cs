/*
 * Breaks the running server's database by renaming one table, sends a request, puts the table back
 * and sends the very same request again. `prepare` does the work that needs a sound database and
 * returns a delegate for the one request under test, so that both sendings are identical. The
 * first answer must be the error that suits the surface, and the second must succeed, which shows
 * that nothing was used up in between. `renameTable` works through its own connection, beside the
 * server's.
 */
using System.Net;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ostralbum.LocalServer.Tests;

/// <summary>
/// The pages and the sign-on meet a failing database as the game's calls do: each answers its own kind of error,
/// logs one line, and changes nothing, so that the same request goes through once the database is sound again.
/// </summary>
public sealed class SiteFaultTests : ServerTest
{
    private const string ServerProblem = "The server has a problem at the moment.";

    public enum Surface
    {
        Ranking,
        Profile,
        Invitation,
        PageInTheReadersLanguage,
        SignIn,
        SignUp,
        TokenExchange,
        PasswordReset,
    }

    /// <summary>
    /// Each row names the table whose absence makes that surface fail, and the start of the log
    /// line that must follow. The profile and invitation rows give only a prefix, since the rest of
    /// their path differs with the player.
    /// </summary>
    [Theory]
    [InlineData(Surface.Ranking, "players", "/pages/ranking")]
    [InlineData(Surface.Profile, "players", "/profiles/")]
    [InlineData(Surface.Invitation, "players", "/r/")]
    [InlineData(Surface.PageInTheReadersLanguage, "players", "/pages/faq")]
    [InlineData(Surface.SignIn, "authorization_codes", "/as/authorize")]
    [InlineData(Surface.SignUp, "authorization_codes", "/as/authorize")]
    [InlineData(Surface.TokenExchange, "identities", "/as/token")]
    [InlineData(Surface.PasswordReset, "access_tokens", "/as/reset")]
    public void AFailingDatabaseGetsEachSurfacesOwnErrorAndChangesNothing(Surface surface, string table, string action)
    {
        var ann = NewMember("Ann");
        // This must come before the table is taken away: taking an authorization code or asking
        // for a reset letter needs the database, and would otherwise fail in place of the request
        // under test.
        var send = prepare(surface, ann);

        // As a hand editor or a broken upgrade might leave it.
        renameTable(table, "taken_away");
        var failed = send();
        renameTable("taken_away", table);

        // `Single` also proves that `prepare` logged nothing, and that one failure is not reported
        // twice on its way up.
        var line = Assert.Single(Log.All);
        Assert.StartsWith($"Error: {action}", line);
        Assert.Contains("failed, and changed nothing: SQLite Error 1: 'no such table", line);
        switch (surface)
        {
            case Surface.SignIn or Surface.SignUp:
                // The dialog reads its errors out of a JSON reply, so a failure there still
                // travels with status 200. The token endpoint and the pages answer 500.
                Assert.Equal(HttpStatusCode.OK, failed.StatusCode);
                Assert.Equal("unexpected_reply", failed.Json().Text("error"));
                break;
            case Surface.TokenExchange:
                Assert.Equal(HttpStatusCode.InternalServerError, failed.StatusCode);
                Assert.Equal("server_error", failed.Json().Text("error"));
                break;
            default:
                Assert.Equal(HttpStatusCode.InternalServerError, failed.StatusCode);
                Assert.Equal("text/html", failed.Content.Headers.ContentType?.MediaType);
                var page = failed.Body();
                Assert.Contains(ServerProblem, page);
                // Only the reset page keeps its form beside the error, so the reader can send the
                // password again. The other pages have no form to show.
                Assert.Equal(surface is Surface.PasswordReset, page.Contains("<form", StringComparison.Ordinal));
                break;
        }

        // The code, the address and the link that the failed request would have used up are there still.
        var answered = send();
        // A sign-in that works ends in a redirect that carries the code, whereas the other
        // surfaces answer 200 directly.
        Assert.Equal(
            surface is Surface.SignIn or Surface.SignUp ? HttpStatusCode.Redirect : HttpStatusCode.OK,
            answered.StatusCode
        );
        if (surface is Surface.TokenExchange)
            Assert.NotEmpty(answered.Json().Text("access_token"));
        if (surface is Surface.PasswordReset)
            Assert.Contains("Done.", answered.Body());
        // Still the one line from the failure: the request that succeeded has added none.
        Assert.Single(Log.All);
    }

    private Func<HttpResponseMessage> prepare(Surface surface, Client ann)
    {
        var client = NewClient();
        // This is the address of the member made first, here Ann. The reset below depends on it,
        // because name and address must belong to the same account.
        var email = "player1@example.com";
        switch (surface)
        {
            case Surface.Ranking:
                return () => client.Get("/pages/ranking");
            case Surface.Profile:
                return () => client.Get(ann.Session.Text("web_views.profile_url"));
            case Surface.Invitation:
                var invitation = ann.Mobile("share/game", new { }).Text("facebook.link");
                return () => client.Get(invitation);
            case Surface.PageInTheReadersLanguage:
                return () => client.Get($"/pages/faq?reader={ann.Uid}");
            case Surface.SignIn:
                return () => client.Authorize(email, Password);
            case Surface.SignUp:
                return () => client.Authorize("new@example.com", Password, "create");
            case Surface.TokenExchange:
                // The code is taken once, outside the delegate. Were it taken inside, the second
                // sending would bring a fresh code and could not show that the failed exchange
                // left the first one usable.
                var code = client.Authorize(email, Password).Code();
                return () => client.Exchange(code);
            default:
                client.Mobile("session/reset_password", new { username = "Ann", email });
                // The letter's last line is the link. `Single` holds because this test asks for
                // just one letter.
                var link = File.ReadLines(Directory.GetFiles(Path.Combine(DataFolder, "outbox")).Single()).Last();
                return () => client.Post(link, new { password = "a new password" });
        }
    }

    private void renameTable(string from, string to)
    {
        // Without pooling the connection really closes on leaving the method, so no handle on
        // `album.db` lingers while the server works or the folder is removed.
        using var db = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "album.db")};Pooling=false");
        db.Open();
        db.Execute($"ALTER TABLE {from} RENAME TO {to}");
    }
}
