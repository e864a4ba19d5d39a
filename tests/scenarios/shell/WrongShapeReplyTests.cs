using System.Text.Json.Nodes;
using System.Web;
using Orvo.Remote;
using Orvo.Suspending;
using Ostralbum.Services;
using Reply = (Orvo.Testing.SentRequest Request, string Body);

namespace Ostralbum.Scenarios;

/// <summary>
/// Real replies of the servers with one field of another JSON type. Each is played into the game, which must go on or
/// show the failure, never stop at an exception, and play the good reply afterwards.
/// </summary>
public sealed class WrongShapeReplyTests
{
    private const int Seed = 26;
    private const int Cases = 80;
    private const float Bound = 20;

    private static readonly string[] kinds = ["5", "\"x\"", "[1]", """{"a":1}""", "null", "true"];

    [Fact]
    public void AFieldOfAnotherTypeEndsInTheRequestsFailureOrIsReadAsMissing()
    {
        using var player = Player.Start(new() { Online = true });
        // A failed request may be logged as an error; an exception, with its stack, may not.
        player.ExpectError("");
        var replies = record(player);

        var random = new Random(Seed);
        var cases = replies
            .SelectMany(reply => pathsIn(JsonNode.Parse(reply.Body)).SelectMany(path => mutations(reply, path)))
            .OrderBy(_ => random.Next())
            .Take(Cases)
            .ToList();

        foreach (var (reply, path, kind) in cases)
        {
            var what = $"{messageOf(reply.Request)} with {nameOf(path)} as {kind}";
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
    public void AReplyOfTheWrongShapeFromTheAuditEndsInTheFailureOrGoesOn(string url, string body, bool fails)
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

    /// <summary>The first reply to each message of a new member's first minute: sign-up, a pack and two tabs.</summary>
    private static List<Reply> record(Player player)
    {
        var replies = new List<Reply>();
        using (player.Network.Record("/api/", replies))
        using (player.Network.Record("/mobile/", replies))
        {
            player.ReachNewAccount();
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
        }
        // In the order of their names, since replies that overlap are recorded in the order they happen to come.
        lock (replies)
            return
            [
                .. replies
                    .DistinctBy(reply => messageOf(reply.Request))
                    .OrderBy(reply => messageOf(reply.Request), StringComparer.Ordinal),
            ];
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
        player.WaitUntil(() => failureShown(player) || atRest(player), Bound, $"an end to {what}");
        var failed = failureShown(player);
        while (failureButton(player) is { } button)
            player.Click(player.CenterOf(button));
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
            var data = Orvo.Json.DeserializeObject(request.Field("json") ?? "{}") ?? [];
            player.Get<IApi>().Send(message["/api/".Length..], new ApiObject(data));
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

    private static string messageOf(SentRequest request) => new Uri(request.Url).AbsolutePath.Replace(".json", "");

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
