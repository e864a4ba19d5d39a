using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;

namespace Ostralbum.Benchmarks;

/// <summary>
/// A client of the server that sends what the game sends for the few messages that the benchmarks need: forms with the
/// player's language, and the session cookie of the last login.
/// </summary>
internal sealed class Visitor(string address) : IDisposable
{
    private readonly HttpClient http = new(
        new SocketsHttpHandler
        {
            UseCookies = false,
            AllowAutoRedirect = false,
            UseProxy = false,
        }
    );
    private string? cookie;

    /// <summary>Logs in as this device's guest, who is created when missing.</summary>
    public void JoinAsGuest(string device)
    {
        if (logInBy("login_via_device", ("device_unique_identifier", device)) is { } refusal)
            throw new InvalidOperationException($"The server refused a guest: {refusal}");
    }

    /// <returns>Why the server refused the login, or null when it let the visitor in.</returns>
    public string? LogIn(string login, string password) =>
        logInBy("login_via_credentials", ("login", login), ("password", password));

    /// <summary>Creates an identity through the sign-in page, as the game's browser would.</summary>
    public void SignUp(string email, string password)
    {
        using var response = post(
            "/as/authorize",
            ("response_type", "code"),
            ("client_id", "game"),
            ("redirect_uri", "com.example.album://auth/ostra/callback"),
            ("state", "state"),
            ("code_challenge", new string('c', 43)),
            ("code_challenge_method", "S256"),
            ("email", email),
            ("password", password),
            ("prompt", "create")
        );
        if (response.StatusCode != HttpStatusCode.Redirect)
            throw new InvalidOperationException($"The server refused a sign-up: {response.StatusCode}");
    }

    /// <summary>Sends one action to the game server, with its request as JSON.</summary>
    /// <returns>The messages of the answer; the action's own comes first.</returns>
    public JsonArray Send(string action, string json = "{}") =>
        TrySend(action, json, out var messages)
            ? messages
            : throw new InvalidOperationException($"The server did not do {action}: {messages.ToJsonString()}");

    /// <returns>False when the server refused the action.</returns>
    public bool TrySend(string action, string json, out JsonArray messages)
    {
        messages = answer(post($"/api/{action}.json", ("json", json))).AsArray();
        return messages is [JsonObject first, ..] && $"{first["action"]}" == action && first["error"] is null;
    }

    public void Poll() => Send("poll");

    /// <summary>How long each of so many polls takes, in milliseconds.</summary>
    public Samples TimePolls(int count)
    {
        Samples times = [];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Poll();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    /// <summary>
    /// The same, after a few polls to warm up, while each of a crowd of other visitors of the server, who have first
    /// been through <paramref name="join"/> with their number, does <paramref name="act"/> again and again.
    /// </summary>
    public Samples TimePollsAmid(int crowd, Action<Visitor, int> join, Action<Visitor> act, int warmUp, int count)
    {
        using var stop = new CancellationTokenSource();
        var others = Enumerable
            .Range(0, crowd)
            .Select(index =>
                Task.Factory.StartNew(
                    () =>
                    {
                        using var other = new Visitor(address);
                        join(other, index);
                        while (!stop.IsCancellationRequested)
                            act(other);
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToList();

        for (var i = 0; i < warmUp; i++)
            Poll();
        var times = TimePolls(count);
        stop.Cancel();
        Task.WaitAll(others);
        return times;
    }

    /// <summary>Fetches a page, as the game's viewer or a browser would: without the session.</summary>
    public void Read(string path)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address + path);
        using var response = http.Send(request);
        response.EnsureSuccessStatusCode();
        response.Content.ReadAsStream().CopyTo(Stream.Null);
    }

    public void Dispose() => http.Dispose();

    private string? logInBy(string way, params (string Name, string Value)[] fields)
    {
        var login = answer(post($"/mobile/session/{way}.json", fields));
        return login["error"] is { } error ? $"{error}" : null;
    }

    private HttpResponseMessage post(string path, params (string Name, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, address + path)
        {
            Content = new FormUrlEncodedContent([
                .. fields.Select(field => KeyValuePair.Create(field.Name, field.Value)),
                new("locale", "en"),
            ]),
        };
        if (cookie is not null)
            request.Headers.Add("Cookie", cookie);
        var response = http.Send(request);
        if (response.Headers.TryGetValues("Set-Cookie", out var cookies))
            cookie = cookies.First().Split(';')[0];
        return response;
    }

    private static JsonNode answer(HttpResponseMessage response)
    {
        using (response.EnsureSuccessStatusCode())
            return JsonNode.Parse(response.Content.ReadAsStream())
                ?? throw new InvalidDataException("An empty answer.");
    }
}
