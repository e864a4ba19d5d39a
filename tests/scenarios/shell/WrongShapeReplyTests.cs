using System.Text.Json.Nodes;
using System.Web;
using Orvo.Engine.Injection;
using Orvo.Remote;
using Orvo.Suspending;
using Ostralbum.CollectorsTeam.Models;
using Ostralbum.Controllers;
using Ostralbum.Models;
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;
using Ostralbum.Services;
using Ostralbum.Swap.Rpc;
using Reply = (Orvo.Testing.SentRequest Request, string Body);

namespace Ostralbum.Scenarios;

/// <summary>
/// Real replies of the servers with one field of another JSON type. Each is played into the game, which must go on or
/// show the failure, never stop at an exception, and play the good reply afterwards.
/// </summary>
public sealed class WrongShapeReplyTests
{
    private const int Seed = 26;
    private const int CasesPerMessage = 6;
    private const float Bound = 20;

    private static readonly string[] kinds = ["5", "\"x\"", "[1]", """{"a":1}""", "null", "true"];

    [Fact]
    public void AFieldOfAnotherTypeEndsInTheRequestsFailureOrIsReadAsMissing()
    {
        // The wheel always wins, so that a golden sticker is glued in, and a simulated collector soon takes a swap.
        using var player = Player.Start(
            new() { Online = true },
            rules => (rules.BonusChancePercent, rules.SimulatedSwapDelay) = (100, TimeSpan.FromMinutes(1))
        );
        // A failed request may be logged as an error; an exception, with its stack, may not.
        player.ExpectError("");
        var replies = record(player);

        // A few cases of each message, so that the short replies are played as surely as the long ones.
        var random = new Random(Seed);
        var cases = replies
            .SelectMany(reply =>
                pathsIn(JsonNode.Parse(reply.Body))
                    .SelectMany(path => mutations(reply, path))
                    .OrderBy(_ => random.Next())
                    .Take(CasesPerMessage)
            )
            .ToList();

        foreach (var (reply, path, kind) in cases)
        {
            var what = $"{keyOf(reply)} with {nameOf(path)} as {kind}";
            var errors = player.Errors.Count;
            try
            {
                play(player, reply, replace(reply.Body, path, kind), what);
                Assert.False(play(player, reply, reply.Body, what), $"The good reply after {what} failed.");
            }
            catch (DriverException failure)
            {
                throw new DriverException($"{what}: {failure.Message}");
            }
            var crashes = player.Errors.Skip(errors).Where(line => line.Contains("   at ", StringComparison.Ordinal));
            Assert.True(!crashes.Any(), $"{what}:\n{string.Join("\n\n", crashes)}");
        }
    }

    [Theory]
    [InlineData("/mobile/session/login_via_device.json", """{"access_token":5,"login":[]}""", true)]
    [InlineData(
        "/api/init.json",
        """[{"action":"init","stacks":{"temp":"x","swap":{"a":1},"album":[["q"]]},"received_swaps":7}]""",
        false
    )]
    [InlineData("/api/game_config.json", """[null,1,"x"]""", true)]
    public void ALoginOrAConfigOfTheWrongShapeFailsAndStacksOrSwapsOfTheWrongShapeReadAsMissing(
        string url,
        string body,
        bool fails
    )
    {
        using var player = Player.Start(new() { Online = true });
        player.ReachNewAccount();

        using (player.Network.Reply(url, body))
        {
            player.Click("account.play_as_guest");
            player.WaitUntil(() => player.Shows("answer could not be read") || atRest(player), Bound);
        }

        Assert.Equal(fails, player.Shows("answer could not be read"));
        player.SavePicture($"wrong-shape-{Path.GetFileNameWithoutExtension(url)}");
        while (failureButton(player) is { } button)
            player.Click(player.CenterOf(button));
        player.WaitUntil(() => atRest(player) || player.Has("account.play_as_guest"));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("999")]
    [InlineData("-5000")]
    [InlineData("1e30")]
    [InlineData("99999999999999999999")]
    public void AServerThatAsksForPollsUnderASecondApartIsPolledOnceASecond(string millis)
    {
        using var player = Player.Start(new() { Online = true });
        using (player.Network.Rewrite("/api/init", body => body.Replace("\"millis\":5000", $"\"millis\":{millis}")))
            player.PlayAsGuest();
        var polls = player.TimesSent("poll");

        player.Wait(10);

        Assert.InRange(player.TimesSent("poll") - polls, 8, 10);
    }

    /// <summary>
    /// The first reply to each message, and to each action that a poll brings, on the way of a guest who becomes a
    /// member and then plays every area of the game once.
    /// </summary>
    private static List<Reply> record(Player player)
    {
        var replies = new List<Reply>();
        using (player.Network.Record("/api/", replies))
        using (player.Network.Record("/mobile/", replies))
        {
            player.PlayAsGuest();
            player.Click("desk.complete_account");
            player.WaitForRoute("ConnectProfile");
            player.SignUp();
            player.OpenPack();
            foreach (var tab in new[] { "Challenges", "Team" })
            {
                player.GoTo(Screens.Dashboard.Main);
                player.ClickText(tab);
                player.Wait(2);
            }
            player.GoTo(Screens.Dashboard.Main);
            player.Wait(11);
            playEveryArea(player, replies);
        }
        // In the order of their names, since replies that overlap are recorded in the order they happen to come.
        lock (replies)
            return [.. replies.DistinctBy(keyOf).OrderBy(keyOf, StringComparer.Ordinal)];
    }

    /// <summary>
    /// Daily packs, a challenge's check-in, moves between the stacks, a code with its wheel and the golden glue, swap
    /// requests and a swap, a team and its board, shares, and a sign-out and sign-in with credentials.
    /// </summary>
    private static void playEveryArea(Player player, List<Reply> replies)
    {
        player.Server.Seeder.AddToTemp(player.Uid, 13, 14);
        player.Server.Seeder.AddToSwap(player.Uid, 14, 14, 15);
        player.Server.Seeder.Glue(player.Uid, 1, 5, 13, 14);
        player.ReloadDesk();

        player.Get<DailyPacksController>().GetReceiveDailyPacks();
        player.Step(2);
        player.JoinChallenge("kick_off");
        player.OpenAlbumAt("ZAW");
        player.WaitForBook();
        player.Click("right");
        player.WaitForBook();
        player.Click(player.CenterOf(player.SlotAt(0).GetInChildren<StickerChallengeMapping>()!.CheckInButton));
        player.Wait(0.3f);
        player.GoTo(Screens.Dashboard.Main);

        player.OpenStack(StackType.Temp);
        player.DragSticker(13, "ClosedStack");
        player.DragSticker(14, "Link");
        player.GoTo(Screens.Dashboard.Main);

        player.OpenCube();
        player.Redeem("EXTRATIME");
        player.SpinWheel();
        player.Click("general.continue");
        player.Click("close");
        player.WaitForDesk();
        var catalogue = player.Get<IStickerRepository>();
        var golden = player
            .Holdings.Temp.Select(catalogue.Require)
            .First(sticker => sticker.info.golden_version_of > 0);
        var regular = catalogue.Require(golden.info.golden_version_of);
        player.OpenAlbumAt(regular.group_uid);
        player.GlueIn((int)regular.index_in_group);
        player.Click("close");
        player.WaitForDesk();

        player.EnterSwapArea(Screens.Swap.SwapRequests);
        player.BeginRequest();
        player.AddSticker("Offer", 14);
        player.AddGroup("Demand", "ECU");
        player.SaveRequest();
        player.Click("trash");
        player.Click("Yes");
        player.Step(2);
        player.Request(give: 14, want: 27);
        player.Click("close");
        player.WaitForDesk();
        player.Calendar.Advance(player.Server.Rules.SimulatedSwapDelay);
        player.WaitUntil(() => player.WaitingSwaps > 0, 30);
        player.EnterSwapArea(Screens.Swap.ExecuteSwap);
        player.ClickText("Take the sticker");
        player.ContinueAfterSwap();
        player.WaitForDesk();

        // A team that another member founds, so that this player's joining is recorded as well as a founding.
        using (var sam = player.StartAnotherMember("Sam"))
        {
            Team team;
            using (sam.Network.Record("/api/create_team", replies))
                team = sam.CreateTeam();
            player.JoinTeam(team.team_uid, team.password);
        }
        player.Post("Hello");
        player.GoTo(Screens.Dashboard.Main);

        var sharing = player.Get<ISharingService>();
        Action[] shares =
        [
            () => sharing.ShareOpenPack([13]),
            () => sharing.ShareChallenge(new() { uid = "kick_off" }),
            () => sharing.ShareGroup(catalogue.Groups().Find(group => group.uid == "ARG")!),
            sharing.ShareAlbumProgress,
        ];
        foreach (var share in shares)
        {
            share();
            player.Click("general.close");
            player.Wait(1);
        }
        player.Wait(11);

        player.ChooseFromMoreMenu("Settings");
        player.Click("settings.btn_logout");
        player.WaitForRoute("Start");
        player.Click("start.sign_in.button");
        player.SubmitSignOn(Player.Email);
        player.WaitForDesk();
    }

    /// <summary>Whether the game showed the failure.</summary>
    private static bool play(Player player, Reply reply, string body, string what)
    {
        var url = new Uri(reply.Request.Url).AbsolutePath;
        var answered = false;
        using (player.Network.Rewrite(url, real => answered ? real : first()))
        {
            send(player, reply.Request);
            player.WaitUntil(() => answered, Bound, $"the request of {what}");
            player.Step(2);
        }
        string first()
        {
            answered = true;
            return body;
        }
        player.WaitUntil(() => failureShown(player) || atRest(player) || signedOut(player), Bound, $"an end to {what}");
        var failed = failureShown(player);
        while (failureButton(player) is { } button)
            player.Click(player.CenterOf(button));
        // Any answer to a logout ends the session, so the player signs in again for the next case.
        if (signedOut(player))
        {
            player.Click("start.sign_in.button");
            player.SubmitSignOn(Player.Email);
        }
        player.WaitForDesk();
        return failed;
    }

    /// <summary>Sends the request again as the game sent it: an action, or a message of the boot server.</summary>
    private static void send(Player player, SentRequest request)
    {
        var message = messageOf(request);
        if (isStartup(message))
        {
            player.Get<ILevelLoader>().LoadMain();
            return;
        }

        if (message.StartsWith("/api/", StringComparison.Ordinal))
        {
            var data = new ApiObject(Orvo.Json.DeserializeObject(request.Field("json") ?? "{}") ?? []);
            // A swap is run by a call that waits for its own reply and reads it itself, not by the dispatcher.
            if (message == "/api/" + Message.Swap.ExecuteReceivedSwap)
                player.Get<InjectionBinder>().Inject(new ExecuteSwap()).Execute(data, _ => { }, _ => { });
            else
                player.Get<IApi>().Send(message["/api/".Length..], data);
            return;
        }

        var form = HttpUtility.ParseQueryString(request.Body);
        var fields = new ApiObject();
        foreach (var name in form.AllKeys.OfType<string>().Where(name => name != "locale"))
            fields[name] = form[name];
        player.Get<IMobileApi>().Send(message["/mobile/".Length..], fields);
    }

    /// <summary>Whether only a start of the game, from its first scene on, reads the reply.</summary>
    private static bool isStartup(string message) =>
        message is "/mobile/version" or "/mobile/boot" or "/api/game_config" or "/api/init";

    private static bool failureShown(Player player) => failureButton(player) is not null;

    /// <summary>The button of an error popup, or the retry of the screen that says the server cannot be reached.</summary>
    private static Node? failureButton(Player player) =>
        player.FindAll("gen.ok").Concat(player.FindAll("general.retry")).FirstOrDefault(player.CanReach);

    private static bool atRest(Player player) =>
        player.Runtime.Scenes.ActiveName == "Dashboard"
        && player.Route is not null
        && !player.Get<ISuspender>().IsBlocked;

    private static bool signedOut(Player player) => player.Route == "Start" && !player.Get<ISuspender>().IsBlocked;

    private static string messageOf(SentRequest request) => new Uri(request.Url).AbsolutePath.Replace(".json", "");

    /// <summary>The message, and for a reply of the game server the actions it brings, such as a poll's pushes.</summary>
    private static string keyOf(Reply reply) =>
        JsonNode.Parse(reply.Body) is JsonArray actions
        && messageOf(reply.Request).StartsWith("/api/", StringComparison.Ordinal)
            ? $"{messageOf(reply.Request)} {string.Join(",", actions.Select(action => action?["action"]?.ToString()).Distinct().Order(StringComparer.Ordinal))}"
            : messageOf(reply.Request);

    private static IEnumerable<(Reply, object[], string)> mutations(Reply reply, object[] path)
    {
        var original = kindOf(find(JsonNode.Parse(reply.Body), path)?.ToJsonString());
        return kinds.Where(kind => kindOf(kind) != original).Select(kind => (reply, path, kind));
    }

    /// <summary>The paths of all values, the whole reply first, with at most the first three elements of a list.</summary>
    private static IEnumerable<object[]> pathsIn(JsonNode? node, object[]? path = null)
    {
        path ??= [];
        yield return path;
        var children = node switch
        {
            JsonObject members => members.Select(member => ((object)member.Key, member.Value)),
            JsonArray elements => elements.Take(3).Select((element, index) => ((object)index, element)),
            _ => [],
        };
        foreach (var (step, child) in children)
        {
            foreach (var each in pathsIn(child, [.. path, step]))
                yield return each;
        }
    }

    private static JsonNode? find(JsonNode? node, IEnumerable<object> path)
    {
        foreach (var step in path)
            node = step is int index ? node?[index] : node?[(string)step];
        return node;
    }

    private static string replace(string json, object[] path, string kind)
    {
        if (path.Length == 0)
            return kind;
        var root = JsonNode.Parse(json);
        var parent = find(root, path[..^1]);
        if (path[^1] is int index)
            parent!.AsArray()[index] = JsonNode.Parse(kind);
        else
            parent!.AsObject()[(string)path[^1]] = JsonNode.Parse(kind);
        return root!.ToJsonString();
    }

    private static string nameOf(object[] path) =>
        path.Length == 0 ? "the reply" : string.Concat(path.Select(step => step is int i ? $"[{i}]" : $".{step}"));

    private static char kindOf(string? json) =>
        json is null or "null" ? 'n'
        : json[0] is '"' ? 's'
        : json[0] is '[' ? 'l'
        : json[0] is '{' ? 'o'
        : json is "true" or "false" ? 'b'
        : 'd';
}
