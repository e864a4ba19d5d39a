using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>A feature's share of the boot server's messages.</summary>
internal interface IMobileHandlers
{
    void Map(MobileApi api);
}

/// <summary>The boot server's interface: a GET or a form per message, answered with one JSON object.</summary>
internal sealed class MobileApi(
    Database db,
    Calls calls,
    IEnumerable<IMobileHandlers> features,
    ILogger<MobileApi> logger
) : IEndpoints
{
    public static readonly object Accepted = new { Success = true };

    // Each reads its request and does what needs no transaction, then gives what is done within one.
    private readonly Dictionary<string, Func<IFormCollection, Func<Call, object>>> handlers = [];

    public void On(string path, Func<Call, object> handler) => handlers.Add($"{path}.json", _ => handler);

    public void On<TRequest>(string path, Func<Call, TRequest, object> handler) =>
        handlers.Add(
            $"{path}.json",
            form =>
            {
                var request = Wire.ReadRequest<TRequest>(form);
                return call => handler(call, request);
            }
        );

    /// <summary>
    /// For a message with slow work that must not hold the database, such as checking a password: that work is done
    /// first, outside the transaction, and the handler gets its outcome.
    /// </summary>
    public void On<TRequest, TPrepared>(
        string path,
        Func<TRequest, TPrepared> prepare,
        Func<Call, TRequest, TPrepared, object> handler
    ) =>
        handlers.Add(
            $"{path}.json",
            form =>
            {
                var request = Wire.ReadRequest<TRequest>(form);
                var prepared = prepare(request);
                return call => handler(call, request, prepared);
            }
        );

    public void Map(IEndpointRouteBuilder app)
    {
        foreach (var feature in features)
            feature.Map(this);

        app.MapMethods("/mobile/{**path}", [HttpMethods.Get, HttpMethods.Post], serveAsync);
    }

    private async Task serveAsync(HttpContext http)
    {
        var form = await Wire.ReadFormAsync(http.Request);
        var path = $"{http.GetRouteValue("path")}";
        var reply = Wire.Guard(logger, path, () => answer(http, form, path)) ?? new { Error = Reason.UnexpectedReply };
        await Wire.WriteJsonAsync(http.Response, reply);
    }

    private object answer(HttpContext http, IFormCollection? form, string path)
    {
        try
        {
            Refusal.Unless(handlers.TryGetValue(path, out var handler) && form is not null, Reason.InvalidRequest);
            var work = handler(form);
            return db.Transact(() =>
            {
                var (sender, language) = calls.Identify(http.Request, form);
                return work(new Call(http, sender, language));
            });
        }
        catch (Refusal refusal)
        {
            return new { refusal.Error };
        }
    }
}
