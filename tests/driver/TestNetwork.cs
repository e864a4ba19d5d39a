using System.Net;
using System.Text;
using Respond = System.Func<
    System.Net.Http.HttpRequestMessage,
    System.Threading.CancellationToken,
    System.Threading.Tasks.Task<System.Net.Http.HttpResponseMessage>
>;

namespace Orvo.Testing;

/// <summary>
/// The network of a test. Requests reach loopback servers one after the other, in the order they were sent, and fail
/// for any other host. A rule changes that for the addresses that contain a text, until it is disposed of; the
/// newest rule wins.
/// </summary>
public sealed class TestNetwork() : DelegatingHandler(WebTransport.Create())
{
    private readonly List<Rule> rules = [];
    private readonly List<SentRequest> requests = [];
    private readonly List<Trickle> trickles = [];
    private Task lastInLine = Task.CompletedTask;
    private int stalled;

    public IReadOnlyList<SentRequest> Requests => requests;

    /// <summary>How many requests are being held back now. An aborted one is no longer.</summary>
    public int Stalled => stalled + trickles.Count(trickle => trickle.IsHeld);

    /// <summary>Answers in place of a server.</summary>
    public IDisposable Reply(string urlPart, string body, int status = 200, params (string, string)[] headers) =>
        Reply(urlPart, Encoding.UTF8.GetBytes(body), status, headers);

    /// <inheritdoc cref="Reply(string, string, int, ValueTuple{string, string}[])"/>
    public IDisposable Reply(string urlPart, byte[] body, int status = 200, params (string, string)[] headers) =>
        add(
            urlPart,
            (_, _) =>
            {
                var response = new HttpResponseMessage((HttpStatusCode)status) { Content = new ByteArrayContent(body) };
                foreach (var (name, value) in headers)
                {
                    if (!response.Headers.TryAddWithoutValidation(name, value))
                        response.Content.Headers.TryAddWithoutValidation(name, value);
                }
                return Task.FromResult(response);
            }
        );

    /// <summary>The connection is refused.</summary>
    public IDisposable Fail(string urlPart) =>
        add(urlPart, (_, _) => throw new HttpRequestException("Connection refused"));

    /// <summary>The server carries the request out, but its reply is lost.</summary>
    public IDisposable LoseReply(string urlPart) =>
        add(
            urlPart,
            async (request, abort) =>
            {
                (await forward(request, abort).ConfigureAwait(false)).Dispose();
                throw new HttpRequestException("Connection reset");
            }
        );

    /// <summary>A server on loopback answers in place of the real one, and its reply never ends.</summary>
    public IDisposable Flood(string urlPart)
    {
        var server = new LoopbackServer();
        server.ServeEndlessly();
        return add(
            urlPart,
            (request, abort) =>
            {
                request.RequestUri = new(new Uri(server.Url), request.RequestUri?.PathAndQuery);
                return forward(request, abort);
            },
            server.Dispose
        );
    }

    /// <summary>
    /// A server on loopback answers in place of the real one with "HTTP/1.1 " and this head, and then with the parts
    /// of the body that the test sends through the trickle. Disposing of the trickle ends the rule.
    /// </summary>
    public Trickle Trickle(string urlPart, string head)
    {
        var trickle = new Trickle(head);
        trickles.Add(trickle);
        trickle.Rule = add(
            urlPart,
            async (request, abort) =>
            {
                request.RequestUri = new(new Uri(trickle.Url), request.RequestUri?.PathAndQuery);
                var response = await forward(request, abort).ConfigureAwait(false);
                return await trickle.Count(response, abort).ConfigureAwait(false);
            },
            () => trickles.Remove(trickle)
        );
        return trickle;
    }

    /// <summary>Only the first half of the server's reply arrives, as if it were whole.</summary>
    public IDisposable Garble(string urlPart) => rewrite(urlPart, (_, body) => body[..(body.Length / 2)]);

    /// <summary>Changes the text of the server's reply.</summary>
    public IDisposable Rewrite(string urlPart, Func<string, string> change) =>
        rewrite(urlPart, (_, body) => Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(body))));

    /// <summary>Keeps each reply of the server, with the request that it answers, as it passes. Lock the list to read it.</summary>
    public IDisposable Record(string urlPart, List<(SentRequest Request, string Body)> replies) =>
        rewrite(
            urlPart,
            (sent, body) =>
            {
                lock (replies)
                    replies.Add((sent, Encoding.UTF8.GetString(body)));
                return body;
            }
        );

    /// <summary>Holds requests back while game time goes on. Disposing of the rule lets them through.</summary>
    public IDisposable Stall(string urlPart)
    {
        var release = new CancellationTokenSource();
        return add(urlPart, (request, abort) => hold(request, release.Token, abort), release.Cancel);
    }

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        requests.Add(record(request));
        return route(request, cancellationToken);
    }

    private Task<HttpResponseMessage> route(HttpRequestMessage request, CancellationToken abort)
    {
        var url = request.RequestUri?.OriginalString ?? "";
        var rule = rules.FindLast(rule => url.Contains(rule.UrlPart, StringComparison.Ordinal));
        return (rule?.Respond ?? forward)(request, abort);
    }

    private Task<HttpResponseMessage> hold(
        HttpRequestMessage request,
        CancellationToken release,
        CancellationToken abort
    )
    {
        // Both tokens are cancelled on the game's thread, so the count is right by the time the next frame is due.
        var next = new TaskCompletionSource<Task<HttpResponseMessage>>();
        stalled++;
        release.Register(() => end(() => route(request, abort)));
        abort.Register(() => end(() => Task.FromCanceled<HttpResponseMessage>(abort)));
        return next.Task.Unwrap();

        void end(Func<Task<HttpResponseMessage>> outcome)
        {
            if (next.Task.IsCompleted)
                return;
            stalled--;
            next.SetResult(outcome());
        }
    }

    private Task<HttpResponseMessage> forward(HttpRequestMessage request, CancellationToken abort)
    {
        if (request.RequestUri is not { IsLoopback: true })
            return Task.FromException<HttpResponseMessage>(new HttpRequestException("Host not found"));
        var response = lastInLine.ContinueWith(_ => base.SendAsync(request, abort), TaskScheduler.Default).Unwrap();
        lastInLine = response;
        return response;
    }

    // The change is given the request that the reply answers, as it was sent.
    private Rule rewrite(string urlPart, Func<SentRequest, byte[], byte[]> change) =>
        add(
            urlPart,
            async (request, abort) =>
            {
                var sent = requests[^1];
                var response = await forward(request, abort).ConfigureAwait(false);
                var body = await response.Content.ReadAsByteArrayAsync(abort).ConfigureAwait(false);
                response.Content = new ByteArrayContent(change(sent, body));
                return response;
            }
        );

    private Rule add(string urlPart, Respond respond, Action? ended = null)
    {
        // An exception of the rule belongs to the request's task, as it would with a real handler.
        var rule = new Rule(this, urlPart, async (r, abort) => await respond(r, abort).ConfigureAwait(false), ended);
        rules.Add(rule);
        return rule;
    }

    private static SentRequest record(HttpRequestMessage request)
    {
        using var body = new MemoryStream();
        request.Content?.CopyTo(body, null, CancellationToken.None);
        var headers = request.Headers.NonValidated.AsEnumerable();
        if (request.Content is not null)
            headers = headers.Concat(request.Content.Headers.NonValidated);
        return new(
            request.Method.Method,
            request.RequestUri?.OriginalString ?? "",
            headers.ToDictionary(pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            Encoding.UTF8.GetString(body.ToArray())
        );
    }

    private sealed record Rule(TestNetwork Network, string UrlPart, Respond Respond, Action? Ended) : IDisposable
    {
        public void Dispose()
        {
            Network.rules.Remove(this);
            Ended?.Invoke();
        }
    }
}
