/*
 * Follows an account through sign-in: the dialog that gives a code, the code that buys a token,
 * the token or password that opens a game session, and the letter that resets a password. Most
 * tests go over HTTP and move the server's clock with `Pass` to reach an expiry or the end of a
 * pause. Two tests instead build `Identities` on a database of their own, because what they check
 * lies between the steps of one request. There `Check` compares the password outside a transaction
 * and `Confirm` accepts its result inside one.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ostralbum.LocalServer.Tests;

public sealed class IdentityTests : ServerTest
{
    private const string Email = "ann@example.com";

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts with Ann as a fresh member,
    /// with no wrong guesses counted against her.
    /// </summary>
    public IdentityTests() => Seed.AddMember(Email, Password, "Ann");

    [Theory]
    [InlineData("login", Email, "wrong password", "wrong_credentials")]
    [InlineData("login", "nobody@example.com", Password, "wrong_credentials")]
    [InlineData("create", " ANN@example.com", Password, "email_taken")]
    [InlineData("create", "Bob <bob@example.com>", Password, "invalid_email")]
    [InlineData("create", "bob@example.com", "short", "weak_password")]
    public void MistakesInTheDialogAreNamed(string prompt, string email, string password, string error)
    {
        var answer = NewClient().Authorize(email, password, prompt);

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.Equal(error, answer.Json().Text("error"));
    }

    [Fact]
    public void ACodeWorksOnceBrieflyAndOnlyWithItsVerifier()
    {
        var client = NewClient();
        // The three codes are taken together, so that the minute that passes below ages `late`
        // without any other request touching it.
        var (used, guessed, late) = (newCode(), newCode(), newCode());

        Assert.Equal(HttpStatusCode.OK, client.Exchange(used).StatusCode);
        Assert.Equal("invalid_grant", client.Exchange(used).Json().Text("error"));
        // A wrong verifier spends the code: the next line brings the right one and is refused as
        // well. This leaves one guess for each code.
        Assert.Equal("invalid_grant", client.Exchange(guessed, verifier: "other").Json().Text("error"));
        Assert.Equal("invalid_grant", client.Exchange(guessed).Json().Text("error"));
        Pass(TimeSpan.FromMinutes(1));
        Assert.Equal("invalid_grant", client.Exchange(late).Json().Text("error"));

        string newCode() => client.Authorize(Email, Password).Code();
    }

    [Fact]
    public void OnlyTheRegisteredClientGetsATokenAndNoWebSiteACode()
    {
        var client = NewClient();
        // The refusal is a plain 400 and not a redirect with an error, because redirecting would
        // already send the browser to the address that is not allowed.
        Assert.Equal(
            HttpStatusCode.BadRequest,
            client.Authorize(Email, Password, redirect: "https://auth/steal").StatusCode
        );

        Registration.Secret = "secret";
        var code = client.Authorize(Email, Password).Code();
        // Unlike a wrong verifier, a wrong client secret leaves the code unspent, so the same code
        // works on the next line.
        Assert.Equal("invalid_client", client.Exchange(code, secret: "guess").Json().Text("error"));
        Assert.Equal(HttpStatusCode.OK, client.Exchange(code, secret: "secret").StatusCode);

        Registration.Id = "another game";
        Assert.Equal(HttpStatusCode.BadRequest, client.Authorize(Email, Password).StatusCode);
    }

    [Fact]
    public void ForgedAndExpiredTokensDoNotLogIn()
    {
        var client = NewClient();
        var jwt = client.SignOnToken(Email, Password);
        var parts = jwt.Split('.');
        var others = client.SignOnToken("bob@example.com", Password, "create").Split('.');
        // The third token joins Ann's header and payload to the signature of another account's
        // token, so each piece is genuine but they do not belong together. The fourth has another
        // header and no signature.
        string[] forged = ["", "nonsense", $"{parts[0]}.{parts[1]}.{others[2]}", $"eyJhbGciOiJub25lIn0.{parts[1]}."];

        Assert.All(forged, token => Assert.Equal("invalid_token", logIn(token).Text("error")));
        // The untouched token is accepted here, which shows that the ones above failed for their
        // changes. Ten minutes later the same token is refused, so only its age can be the cause.
        Assert.Equal("Ann", logIn(jwt).Text("profile.username"));
        Pass(TimeSpan.FromMinutes(10));
        Assert.Equal("invalid_token", logIn(jwt).Text("error"));

        JsonNode logIn(string token) => client.Mobile("session/login_via_ostra", new { jwt = token });
    }

    [Fact]
    public void TheLinkInAResetLetterSetsANewPasswordOnceAndLogsEveryoneOut()
    {
        var client = NewClient();
        client.Mobile("session/login_via_credentials", new { login = "ann", password = Password });
        // The name and the address must belong to one account. Ann's address with Bob's name is
        // refused.
        Assert.Equal(
            "account_not_found",
            client.Mobile("session/reset_password", new { username = "Bob", email = Email }).Text("error")
        );
        Assert.Null(client.Mobile("session/reset_password", new { username = "Ann", email = Email })["error"]);

        // `Single` shows in passing that the refused request for Bob wrote no letter.
        var link = File.ReadLines(Directory.GetFiles(Path.Combine(DataFolder, "outbox")).Single()).Last();
        Assert.Contains("<form", client.Get(link).Body());
        // The three posts share one link. The short password is refused without using the link up,
        // the second sets the password, and the third comes too late. The sign-in at the end
        // succeeds only if the second password is the one that stayed.
        client.Post(link, new { password = "short" });
        client.Post(link, new { password = "a new password" });
        client.Post(link, new { password = "a third password" });

        Assert.Equal(["login_required"], client.Send("poll").Actions);
        Assert.Null(
            client.Mobile("session/login_via_credentials", new { login = Email, password = "a new password" })["error"]
        );
    }

    [Fact]
    public void APasswordThatChangesWhileItIsCheckedNoLongerLogsIn()
    {
        using var db = openDatabase();
        var identities = new Identities(db, Rules, new WrongPasswords(Rules, TimeProvider.System));
        var ann = db.Transact(() => identities.Register(Email, identities.Hash(Password)));

        // Both checks succeed with the same text, but the first saw the hash that the next line
        // replaces. `Confirm` must refuse it although the password reads the same, since what
        // matters is whether the stored hash changed after the check.
        var checkedBefore = identities.Check(Email, Password);
        db.Transact(() => identities.SetPassword(ann, identities.Hash(Password)));
        var checkedAfter = identities.Check(Email, Password);

        var refusal = Assert.Throws<Refusal>(() => db.Transact(() => identities.Confirm(checkedBefore)));
        Assert.Equal(Reason.WrongCredentials, refusal.Reason);
        Assert.Equal(ann.Id, db.Transact(() => identities.Confirm(checkedAfter)).Id);
    }

    [Fact]
    public void WrongPasswordsPauseTheirAccountInTheGameAndInTheDialogAlike()
    {
        Seed.AddMember("bob@example.com", Password, "Bob");
        var client = NewClient();
        // Even rounds go through the game and odd ones through the dialog, three and two. The
        // pause can start after five only if both count on the same account.
        for (var i = 0; i < 5; i++)
            Assert.Equal("wrong_credentials", signIn(i % 2 == 0, "bob@example.com", "a guess"));

        // During the pause the right password is refused too, whether the account is named by
        // address or by username. Ann's account on the third line is not affected.
        Assert.Equal("sign_in_paused 30\u00a0s", signIn(true, "bob@example.com", Password));
        Assert.Equal("sign_in_paused 30\u00a0s", signIn(false, "Bob", Password));
        Assert.Equal("signed in", signIn(true, Email, Password));
        Pass(TimeSpan.FromSeconds(29));
        Assert.Equal("sign_in_paused 1\u00a0s", signIn(false, "bob@example.com", Password));
        Pass(TimeSpan.FromSeconds(1));
        Assert.Equal("signed in", signIn(false, "bob@example.com", Password));

        // The right password started the account afresh; from its next pause on, each wrong one doubles the pause.
        for (var i = 0; i < 5; i++)
            Assert.Equal("wrong_credentials", signIn(true, "bob@example.com", "a guess"));
        (string Wait, int Seconds)[] pauses =
        [
            ("30\u00a0s", 30),
            ("1\u00a0min", 60),
            ("2\u00a0min", 120),
            ("4\u00a0min", 240),
            ("8\u00a0min", 480),
            ("15\u00a0min", 900),
            ("15\u00a0min", 900),
        ];
        // Each round first guesses during the pause, which is refused and does not lengthen it,
        // and then guesses once after it, which starts the next. The waits double from 30 seconds
        // up to 8 minutes; the next would be 16, but the longest pause is 15, so the last two
        // rounds are equal.
        foreach (var (wait, seconds) in pauses)
        {
            Assert.Equal($"sign_in_paused {wait}", signIn(true, "bob@example.com", "a guess"));
            Pass(TimeSpan.FromSeconds(seconds));
            Assert.Equal("wrong_credentials", signIn(false, "bob@example.com", "a guess"));
        }

        // Quiet for a while after its last pause, the account is forgotten.
        Pass(TimeSpan.FromMinutes(30));
        // The last round above began a pause of 15 minutes, so the 30 that pass cover it and 15
        // quiet ones. Five guesses are then checked again, and the pause is back at its shortest.
        for (var i = 0; i < 5; i++)
            Assert.Equal("wrong_credentials", signIn(true, "bob@example.com", "a guess"));
        Assert.Equal("sign_in_paused 30\u00a0s", signIn(true, "bob@example.com", "a guess"));

        string signIn(bool inTheGame, string login, string password)
        {
            // The dialog redirects when the sign-in works, so a reply without a Location header is
            // one that holds an error.
            var error =
                inTheGame ? client.Mobile("session/login_via_credentials", new { login, password })["error"]
                : client.Authorize(login, password) is { Headers.Location: null } reply ? reply.Json()["error"]
                : null;
            // An error is either a bare name or an object with a message and its arguments. The
            // object is flattened to text such as "sign_in_paused 30 s", so the callers can
            // compare one string.
            return error switch
            {
                null => "signed in",
                JsonValue reason => reason.GetValue<string>(),
                _ => $"{error.Text("message")} {error.Text("args.wait")}",
            };
        }
    }

    [Fact]
    public void GuessesThatArriveTogetherGetNoMoreChecksThanTheLimitAndAPausedAccountIsNotHashed()
    {
        using var db = openDatabase();
        var identities = new Identities(db, Rules, new WrongPasswords(Rules, TimeProvider.System));

        // A hash slow enough that the eight checks overlap.
        db.Transact(() => identities.Register(Email, new NewPassword(Password, 100_000)));
        var reasons = new ConcurrentBag<Reason>();
        // Eight guesses start together and five are allowed. An attempt must be counted before its
        // slow hash and not after, or all eight would pass the limit while none had finished. So
        // five are checked and three find the account paused.
        Parallel.For(0, 8, _ => reasons.Add(Assert.Throws<Refusal>(() => identities.Check(Email, "a guess")).Reason));

        Assert.Equal(
            [(Reason.WrongCredentials, 5), (Reason.SignInPaused, 3)],
            reasons.CountBy(reason => reason).OrderBy(count => count.Key).Select(count => (count.Key, count.Value))
        );

        // A hash that cannot be read would throw if it were looked at.
        db.Transact(() => db.Execute("UPDATE identities SET password_hash = 'unreadable'"));
        // The password is right and the stored hash is now broken, so getting `SignInPaused` shows
        // that the pause is looked up before the hash is read.
        Assert.Equal(Reason.SignInPaused, Assert.Throws<Refusal>(() => identities.Check(Email, Password)).Reason);
    }

    // A database of its own, for what the server's parts do beneath its requests.
    private Database openDatabase() =>
        new(
            new ServerOptions { DataFolder = Path.Combine(DataFolder, "other") },
            TimeProvider.System,
            NullLogger<Database>.Instance
        );
}
