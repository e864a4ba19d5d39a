/*
 * Sends requests through Client to a loopback server and checks both what the server received and
 * what the callback got. The exchange helper does the common work: it sets up a canned reply,
 * sends, and runs frames until the response is in. The client keeps cookies between requests, and
 * the new one made for each test starts without them.
 */
using Orvo.Network.Http;
using Orvo.Testing;

namespace Orvo.Tests.Services;

public sealed class ClientTests : IDisposable
{
    private readonly Driver game = new();
    private readonly LoopbackServer server = new();
    private readonly Client client = new(new EngineRequestPerformerFactory());

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void GetMergesItsParametersAndSendsItsHeaders()
    {
        var response = exchange(
            "204 Whatever\r\n\r\n",
            done => client.Get($"{server.Url}/x?b=2", new() { ["a"] = "1" }, new() { ["X-Test"] = "yes" }, done)
        );

        Assert.Equal("GET /x?b=2&a=1 HTTP/1.1", server.Received.Head[0]);
        Assert.Contains("X-Test: yes", server.Received.Head);
        Assert.DoesNotContain(server.Received.Head, line => line.StartsWith("Cookie", StringComparison.Ordinal));
        // The message follows from the status code and not from the "Whatever" that the server
        // sent.
        Assert.Equal((true, "No Content", ""), (response.IsSuccess, response.Message, response.Body));
    }

    [Fact]
    public void APostSendsItsFormUnlessItHasABody()
    {
        var request = new Request
        {
            Url = server.Url,
            Method = HttpMethod.POST,
            Parameters = new() { ["b"] = "ü&", ["a"] = "=" },
        };

        exchange("200 OK\r\n\r\n", done => client.Perform(request, done));
        // Parameters keep the order in which they were given and are percent-encoded as UTF-8.
        Assert.Equal("b=%C3%BC%26&a=%3D", server.Received.Body);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", server.Received.Head);

        request.Body = [.. "raw"u8];
        exchange("200 OK\r\n\r\n", done => client.Perform(request, done));
        Assert.Equal("raw", server.Received.Body);
    }

    [Fact]
    public void CookiesComeBackExceptThoseOfAFailure()
    {
        get("200 OK\r\nSet-Cookie: sid=abc; Path=/; HttpOnly\r\nSet-Cookie: t=a=b;=x\r\n\r\n");
        var failure = get("500 Internal Server Error\r\nSet-Cookie: sid=lost\r\n\r\n{}");
        get("200 OK\r\n\r\n");

        // The first = parts name from value, so t keeps a=b, while HttpOnly and the nameless =x
        // are left out. sid is still abc because the cookie of the failed response was not stored.
        Assert.Contains("Cookie: sid=abc; Path=/;t=a=b", server.Received.Head);
        // The server's 500 reaches the caller as status 409 without body or headers; only the
        // message keeps the status line.
        Assert.Equal((409, "", "HTTP/1.1 500 Internal Server Error"), (failure.Status, failure.Body, failure.Message));
        Assert.Empty(failure.Headers);
    }

    [Fact]
    public void ARefusedConnectionCallsBackOnceWithAFailure()
    {
        var responses = new List<Response>();
        server.Dispose();

        client.Get(server.Url, responses.Add);
        // The callback must not come within Get itself, only in a later frame.
        Assert.Empty(responses);
        game.Step(5);

        Assert.Equal(409, Assert.Single(responses).Status);
        Assert.NotEmpty(responses[0].Message);
    }

    [Fact]
    public void TheLogShowsNoSecrets()
    {
        Logger.LogLevel = Level.LOG;

        get("200 OK\r\nset-cookie: sid=secret\r\n\r\n{\"token\":\"secret\"}");
        exchange(
            "200 OK\r\n\r\n",
            done =>
                client.Post(
                    server.Url,
                    parameters: new() { ["password"] = "secret" },
                    new() { ["Cookie"] = "x=secret" },
                    done
                )
        );

        // The body is logged as its length: {"token":"secret"} has 18 characters. This check and
        // the next also prove that something was logged, without which the last one would pass on
        // an empty log.
        Assert.Contains(game.LogLines, line => line.Contains("(18 characters)"));
        Assert.Contains(game.LogLines, line => line.Contains("password="));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("secret"));
    }

    private Response get(string reply) => exchange(reply, done => client.Get(server.Url, done));

    private Response exchange(string reply, Action<FinishCallback> send)
    {
        var responses = new List<Response>();
        server.Serve(reply);
        send(responses.Add);
        game.WaitUntil(() => !responses.IsEmpty);
        return responses[0];
    }
}
