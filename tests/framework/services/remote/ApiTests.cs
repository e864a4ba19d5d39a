/*
 * Runs two API clients, `HttpApi` and `HttpMobileApi`, against a loopback server and checks what
 * is sent and which topics hear the reply. The test class is itself the endpoint of both, and one
 * HTTP client serves them. `Send` only starts a request; `answer` then serves the reply and steps
 * the game until it is delivered. Subscribers on both write to `topics` and `received`, so the
 * order across them can be compared.
 */
using Orvo.Network.Http;
using Orvo.Testing;

namespace Orvo.Tests.Services;

public sealed class ApiTests : IDisposable, IEndpoint, IMobileEndpoint
{
    private const string Any = Message.Connection.__AnyMessage__;
    private const string Failed = Message.Connection.Error;

    private readonly Driver game = new();
    private readonly LoopbackServer server = new();
    private readonly HttpApi api;
    private readonly HttpMobileApi mobile;
    private readonly List<string> topics = [];
    private readonly List<ApiObject> received = [];

    public ApiTests()
    {
        var client = new Client(new EngineRequestPerformerFactory());
        api = new() { Client = client, Endpoint = this };
        mobile = new() { Client = client, Endpoint = this };
        foreach (var each in new BaseApi[] { api, mobile })
        {
            each.AddTransformer(new UserAgentTransformer("Agent/1 (a; b) test"));
            each.AddTransformer(new LocaleTransformer("pt-BR"));
            foreach (var topic in new[] { "a", "b", Failed, Any })
                each.Dispatcher.AddSubscriber(topic, response => record(topic, response));
        }
    }

    /// <summary>
    /// The two interfaces have the same method, so explicit implementations are needed to give each
    /// API its own address.
    /// </summary>
    string IEndpoint.UrlFor(string message) => $"{server.Url}/{message}.json";

    string IMobileEndpoint.UrlFor(string message) => $"{server.Url}/mobile/{message}.json";

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void AnActionIsPostedAsJsonAndItsReplyDeliveredMessageByMessage()
    {
        api.Send("open", new ApiObject { ["n"] = 1 });
        answer("""[{"action":"b","x":{"y":1}}, {"action":"a"}]""");

        Assert.Equal("POST /open.json HTTP/1.1", server.Received.Head[0]);
        Assert.Equal("json=%7B%22n%22%3A1%7D&locale=pt-BR", server.Received.Body);
        Assert.Contains("User-Agent: Agent/1 (a; b) test", server.Received.Head);
        Assert.Contains("X-User-Agent: Agent/1 (a; b) test", server.Received.Head);
        // Each message goes to its own topic and then to `Any`, in the order of the reply rather
        // than of the subscriptions.
        Assert.Equal(["b", Any, "a", Any], topics);
        Assert.Equal(1L, Assert.IsType<ApiObject>(received[0]["x"])["y"]);
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// An empty list is a valid reply with nothing to deliver, unlike a list in which no element is
    /// usable, which counts as a connection error.
    /// </summary>
    [Fact]
    public void AnEmptyListIsSilent()
    {
        api.Send("poll");
        answer("[]");

        Assert.Empty(topics);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void AnElementThatIsNoMessageIsLeftOutAndTheOthersAreDelivered()
    {
        api.Send("a");
        // The empty action, the nested list and the 5 are dropped with a warning each; the two
        // real messages still arrive in order.
        answer("""[{"action":"a"}, {"action":""}, [{"action":"a"}], 5, {"action":"b"}]""");

        Assert.Equal(["a", Any, "b", Any], topics);
        Assert.Equal(3, game.Warnings.FindAll(line => line.Contains("invalid action", StringComparison.Ordinal)).Count);
    }

    [Fact]
    public void TheMobileApiGetsWithoutDataAndPostsAFormWithIt()
    {
        mobile.Send("a");
        answer("""{"ok":true}""");
        // Without data there is nothing to post. The reply needs no action either, as this API
        // delivers it under the name of the message sent.
        Assert.Equal("GET /mobile/a.json HTTP/1.1", server.Received.Head[0]);

        mobile.Send(
            "b",
            new ApiObject
            {
                ["locale"] = "xx",
                ["f"] = 1.5,
                ["on"] = true,
                ["none"] = null,
            }
        );
        answer("{}");
        // The transformer's locale replaces the caller's "xx", and the null entry is left out.
        Assert.Equal("locale=pt-BR&f=1.5&on=True", server.Received.Body);
        Assert.Equal(["a", "b"], topics);
    }

    /// <summary>
    /// A status other than success fails whatever the body holds. With 200, the body must be
    /// complete JSON with at least one usable message, so a list cut short delivers nothing, not
    /// even its intact first element.
    /// </summary>
    [Theory]
    [InlineData("500 Internal Server Error", "{}", "HTTP/1.1 500 Internal Server Error")]
    [InlineData("302 Found", "{}", "Found")]
    [InlineData("200 OK", "", BaseApi.InvalidBodyError)]
    [InlineData("200 OK", "<html>secret</html>", BaseApi.InvalidBodyError)]
    [InlineData("200 OK", "502 Bad Gateway", BaseApi.InvalidBodyError)]
    [InlineData("200 OK", """[{"action":"a"},{"token":"secret""", BaseApi.InvalidBodyError)]
    [InlineData("200 OK", """{"token":"secret\u12""", BaseApi.InvalidBodyError)]
    [InlineData("200 OK", """[{"action":5}]""", BaseApi.InvalidBodyError)]
    [InlineData("200 OK", """[null, 1, "x"]""", BaseApi.InvalidBodyError)]
    [InlineData("200 OK", "\"secret\"", BaseApi.InvalidBodyError)]
    public void AnUnusableReplyIsAConnectionError(string status, string body, string error)
    {
        api.Send("a");
        answer(body, status);
        mobile.Send("b");
        answer(body, status);

        // `HttpApi` reports a failure under `Failed` and `Any`, the mobile one under the message
        // sent and then `Failed`.
        Assert.Equal([Failed, Any, "b", Failed], topics);
        Assert.All(received, data => Assert.Equal(error, data["error"]));
        Assert.NotEmpty(game.Warnings);
        // A reply may carry private data, so its body must stay out of the log even when it cannot
        // be read.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("secret"));
    }

    [Fact]
    public void ASubscriberThatThrowsEndsTheDeliveryAndFailsTheRequest()
    {
        game.ExpectError("unusable");
        foreach (var each in new BaseApi[] { api, mobile })
            each.Dispatcher.AddSubscriber("a", _ => throw new InvalidOperationException("unusable"));

        api.Send("a");
        answer("""[{"action":"a"},{"action":"b"}]""");
        mobile.Send("a");
        answer("{}");

        // For `api`, "a" is recorded before the added subscriber throws, "b" is never delivered,
        // and the failure follows. For `mobile`, the failure is delivered to "a" again, which
        // throws once more, yet `Failed` is still reached. That makes three errors.
        Assert.Equal(["a", Failed, Any, "a", "a", Failed], topics);
        Assert.Equal(BaseApi.InvalidBodyError, received[^1]["error"]);
        Assert.Equal(3, game.Errors.FindAll(line => line.Contains("unusable", StringComparison.Ordinal)).Count);
    }

    [Fact]
    public void ACallBlocksInputUntilItsOwnReplyAndEndsOnce()
    {
        var suspender = new RecordingSuspender();
        var call = new CountCall
        {
            Api = api,
            ApiCallHelper = new ApiCallHelper { Api = api, Suspender = suspender },
        };
        var outcomes = new List<object?>();

        call.Execute(ApiObject.Empty, count => outcomes.Add(count), data => outcomes.Add(data["error"]));
        // A reply to another message must neither end the call nor unblock the input.
        answer("""{"action":"b"}""");
        Assert.True(suspender.IsBlocked);
        api.Receive("a", new ApiObject { ["count"] = 3 });
        Assert.False(suspender.IsBlocked);

        call.Execute(ApiObject.Empty, count => outcomes.Add(count), data => outcomes.Add(data["error"]));
        answer("""{"action":"a","error":"refused"}""");
        // Exactly two outcomes show that the callbacks of the finished first call did not run
        // again for the second reply.
        Assert.Equal([3, "refused"], outcomes);
    }

    private void record(string topic, ApiResponse response)
    {
        topics.Add(topic);
        received.Add(response.Data);
    }

    /// <summary>
    /// Has to follow a `Send`. `status` goes out as the head, without further headers.
    /// </summary>
    private void answer(string body, string status = "200 OK")
    {
        server.Serve($"{status}\r\n\r\n{body}");
        game.Step(2);
    }

    private sealed class CountCall() : ApiRpcCall<int>("a", suspend: true)
    {
        protected override int TransformResponse(ApiObject data) => Reader.Int(data, "count");
    }
}
