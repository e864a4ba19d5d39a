/*
 * Sends a test's requests to the server over HTTP and keeps the state that has to last between
 * them. Mobile and Send check for status 200 and parse the JSON, while Get, Post and Request
 * return the raw response. All of them end in Request, which sends Cookie and takes over a new
 * one. Mobile must have stored a login in Session before Uid can be read.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostralbum.LocalServer.Tests;

/// <summary>Talks to the server as the game does, down to sending a cookie's attributes back as if they were cookies.</summary>
public sealed class Client(Func<string> address) : IDisposable
{
    private readonly HttpClient http = new(
        new SocketsHttpHandler
        {
            UseCookies = false,
            AllowAutoRedirect = false,
            UseProxy = false,
        }
    );

    public string Locale { get; set; } = "en";

    public string? Cookie { get; set; }

    /// <summary>The last successful answer to a login or a connect.</summary>
    public JsonNode Session { get; private set; } = new JsonObject();

    public string Uid => Session.Text("login.uid");

    public string AccessToken => Session.Text("access_token");

    public JsonNode Mobile(string path, object? fields = null)
    {
        // No fields means a GET; with fields it is a POST that also carries the locale.
        var url = $"/mobile/{path}.json";
        var answer = json(fields is null ? Get(url) : Post(url, fields));
        if (answer["login"] is not null)
            Session = answer;

        return answer;
    }

    /// <param name="data">An object to send as JSON, or the JSON text itself.</param>
    public Reply Send(string action, object? data = null)
    {
        // A string goes out untouched, so a test can send malformed JSON; null becomes "{}".
        var text = data as string ?? JsonSerializer.Serialize(data ?? new { });
        return new Reply(
            action,
            [.. json(Post($"/api/{action}.json", new { json = text })).AsArray().OfType<JsonNode>()]
        );
    }

    public HttpResponseMessage Get(string url) => Request(HttpMethod.Get, url, null);

    public HttpResponseMessage Post(string url, object fields)
    {
        // The values must be strings: a number in fields fails to deserialize here.
        var form = JsonSerializer.SerializeToElement(fields).Deserialize<Dictionary<string, string>>() ?? [];
        form["locale"] = Locale;
        return Request(HttpMethod.Post, url, new FormUrlEncodedContent(form));
    }

    public HttpResponseMessage Request(HttpMethod method, string url, HttpContent? content)
    {
        // The address is asked for on each relative request, since a restart can change it.
        using var request = new HttpRequestMessage(method, url.StartsWith('/') ? address() + url : url)
        {
            Content = content,
        };
        if (Cookie is not null)
            request.Headers.TryAddWithoutValidation("Cookie", Cookie);

        var response = http.Send(request);
        // "sid=1; Path=/; HttpOnly" is kept as "sid=1; Path=/". Single throws if two cookies are
        // set at once.
        if (response.Headers.TryGetValues("Set-Cookie", out var cookies))
            Cookie = string.Join(';', cookies.Single().Split(';').Where(part => part.Contains('=')));

        return response;
    }

    public void Dispose() => http.Dispose();

    private static JsonNode json(HttpResponseMessage response)
    {
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return response.Json();
    }
}
