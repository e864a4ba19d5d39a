/*
 * Talks to a running server over HTTP as the game does and checks the outer shape of its answers:
 * addresses that resolve, paths that do not, and refusals by name. `Send` carries the game's
 * actions and `Mobile` the `/mobile/` calls, and the two report errors in different shapes, so
 * several tests try both. The last test sends no request and reads the built content directly, to
 * compare the texts with the code's own lists.
 */
using System.Net;
using System.Reflection;
using System.Text;

namespace Ostralbum.LocalServer.Tests;

public sealed class WireTests : ServerTest
{
    [Fact]
    public void BootLeadsToEveryFileOfTheManifest()
    {
        var client = NewClient();
        var boot = client.Mobile("boot", new { client = "mobile_hires_android" });

        // The game and the server are built with one version.
        var built = typeof(WireTests).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!;
        // The test assembly's own version stands in for the game's, so the comparison fails if the
        // server was built with another.
        Assert.Equal(built.InformationalVersion, client.Mobile("version").Text("version"));
        Assert.Equal($"{Server.Address}/api/", boot.Text("api.endpoint"));
        Assert.Null(boot["game_over"]);
        Assert.All(
            client.Get(boot.Text("assets.manifest")).Json().AsObject(),
            entry =>
            {
                var file = client.Get(boot.Text("assets.host") + entry.Value);
                Assert.Equal(HttpStatusCode.OK, file.StatusCode);
                // A chunked reply carries no Content-Length, so a client could not tell from it
                // how much is still to come.
                Assert.Null(file.Headers.TransferEncodingChunked);
            }
        );

        // The server reads this same `Rules` object while it runs, so the next boot shows the
        // change without a restart. The locale is set first so that the title comes back in
        // German.
        Rules.GameOver = true;
        client.Locale = "de";
        Assert.Equal("Abpfiff!", client.Mobile("boot", new { }).Text("game_over.title"));
    }

    [Fact]
    public void EveryFileThatTheServerNamesIsInTheContent()
    {
        var member = NewMember();
        var config = member.Send("game_config").Own;
        // Challenges without a picture have null there, and `OfType<string>` drops them, so no
        // address is built from a missing path.
        string[] addresses =
        [
            config.Text("download_reward.url"),
            config.Text("download_reward.golden_url"),
            config.Text("team_tavrin.video_url"),
            member.Send("init")["own_user_info"].Text("user_info.flag_url"),
            .. Challenge.All.Select(challenge => challenge.Picture).OfType<string>().Select(path => $"/assets/{path}"),
        ];

        Assert.All(addresses, address => Assert.Equal(HttpStatusCode.OK, member.Get(address).StatusCode));
    }

    [Fact]
    public void NoPathLeadsOutOfTheContent()
    {
        // The separators are percent-encoded because an HTTP client folds a plain `../` away
        // before sending, and the server would never see it. `%5C` is the backslash, a separator
        // on Windows. The rooted path tests joining, since `Path.Combine` discards the folder when
        // its second part is rooted. The empty entry asks for `/assets/` itself.
        string[] paths =
        [
            "..%2FOstralbum.LocalServer.dll",
            "..%5COstralbum.LocalServer.dll",
            "/etc/passwd",
            "babel",
            "",
        ];

        Assert.All(paths, path => Assert.Equal(HttpStatusCode.NotFound, NewClient().Get($"/assets/{path}").StatusCode));
    }

    [Fact]
    public void WithoutASessionThereIsOnlyLoginRequired()
    {
        var stranger = NewClient();
        stranger.Cookie = "ostralbum_session=forged; path=/";

        // A cookie that names no session counts as no session. An action answers with the
        // `login_required` action, a mobile call with an error of that name.
        Assert.Equal(["login_required"], stranger.Send("init").Actions);
        Assert.Equal("login_required", stranger.Mobile("user_profile/status").Text("error"));
    }

    [Fact]
    public void MalformedDataIsRefusedUnderTheActionsOwnName()
    {
        (string Action, string Json)[] requests =
        [
            ("no_such_action", "{}"),
            ("open_pack", "{"),
            ("open_pack", "null"),
            ("open_pack", "[]"),
            ("unlock_pack", """{"code":null}"""),
            ("unlock_pack", """{"code":"\ud800"}"""),
            ("sticker_stats", """{"sticker_id":1e99}"""),
            ("move_stickers", """{"from":"album","to":{"temp":[1]}}"""),
            ("move_stickers", """{"from":"temp, swap","to":{}}"""),
            ("move_stickers", """{"from":"temp","to":{"temp":[1]}}"""),
            ("move_stickers", """{"from":"temp","to":{"album":[null,[1]]}}"""),
            ("glue_golden_stickers", """{"glue":[null]}"""),
            ("update_swap_request", """{"offer":null,"demand":{}}"""),
            ("kick_from_team", """{"member_id":"1"}"""),
            ("scan_object", """{"object_uid":"x","context":"moon"}"""),
        ];
        // The requests above fail at different depths: JSON that does not parse, JSON that is no
        // object, a null or a wrong type inside, half of a surrogate pair, and a number too large
        // for an integer. "temp, swap" is there because .NET's enum parsing can take a
        // comma-separated list as a combined value. Some rows are well formed yet make no sense,
        // such as a move from temp to temp.
        var member = NewMember();

        Assert.All(
            requests,
            request => Assert.Equal("invalid_request", member.Send(request.Action, request.Json).Error)
        );
    }

    // A form with only optional fields, such as a profile update, must not pass for done when none can be read.
    [Fact]
    public void BodiesThatAreNoUsableFormAreRefused()
    {
        const string Form = "application/x-www-form-urlencoded";
        (string Type, string Body)[] bodies =
        [
            ("application/json", "{}"),
            ("multipart/form-data", "--x"),
            ($"{Form}; charset=utf-7", "a=b"),
            (Form, "device_unique_identifier=%00"),
            (Form, "username=Ann%00Lee&country=GER"),
            (Form, "device_unique_identifier=" + new string('x', 300_000)),
        ];
        var ann = NewMember("Ann");

        Assert.All(
            bodies,
            body =>
            {
                foreach (var path in (string[])["session/login_via_device", "user_profile/update"])
                {
                    // Raw bytes are used because `StringContent` would add a type and charset of
                    // its own. The header goes in unvalidated so that it reaches the server just
                    // as the row has it.
                    var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body.Body));
                    content.Headers.TryAddWithoutValidation("Content-Type", body.Type);
                    // Each body goes to both paths, even where its field belongs to only one of
                    // them, since the refusal must come from reading the form and not from a field
                    // that is missing.
                    var answer = ann.Request(HttpMethod.Post, $"/mobile/{path}.json", content);
                    Assert.Equal("invalid_request", answer.Json().Text("error"));
                }
            }
        );

        // The reset page says so too, rather than that the password is weak.
        var reset = ann.Request(
            HttpMethod.Post,
            "/as/reset?token=any",
            new StringContent("password=correct%00horse", Encoding.UTF8, Form)
        );
        // `%00` decodes to a NUL character. The token is not real, but the form is refused first,
        // so the answer is about the form and not about the link.
        Assert.Contains("could not understand", reset.Body());
    }

    [Fact]
    public void EveryRefusalChallengeAndAchievementHasItsTexts()
    {
        using var content = new BuiltContent(new ServerOptions { DataFolder = DataFolder });
        var english = new Languages(content).For("en");
        // The keys are built from the enum and the two lists, so a new reason, challenge or
        // achievement without an English text fails here without a change to the test.
        string[] keys =
        [
            .. Enum.GetValues<Reason>().Select(reason => $"errors.{Wire.NameOf(reason)}"),
            .. Challenge.All.Select(challenge => $"server.challenge.{challenge.Uid}.description"),
            .. Achievement.All.Select(achievement => $"achievements.uid.{achievement.Uid}.tooltip"),
        ];

        // The key is passed as the failure message too, which names the missing text.
        Assert.All(keys, key => Assert.True(english.Has(key), key));
    }
}
