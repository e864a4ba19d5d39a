namespace Ostralbum.LocalServer;

/// <summary>A feature's share of the boot server's messages.</summary>
internal interface IMobileHandlers
{
    void Map(MobileApi api);
}

/// <summary>The boot server's interface: a GET or a form per message, answered with one JSON object.</summary>
internal sealed class MobileApi(Database db, Calls calls, IEnumerable<IMobileHandlers> features) : IEndpoints
{
    public static readonly object Accepted = new { Success = true };

    private readonly Dictionary<string, Func<Call, IFormCollection, object>> handlers = [];

    public void On(string path, Func<Call, object> handler) => handlers.Add($"{path}.json", (call, _) => handler(call));

    public void On<TRequest>(string path, Func<Call, TRequest, object> handler) =>
        handlers.Add($"{path}.json", (call, form) => handler(call, Wire.ReadRequest<TRequest>(form)));

    public void Map(IEndpointRouteBuilder app)
    {
        foreach (var feature in features)
            feature.Map(this);

        app.MapMethods("/mobile/{**path}", [HttpMethods.Get, HttpMethods.Post], serveAsync);
    }

    private async Task serveAsync(HttpContext http)
    {
        var form = await Wire.ReadFormAsync(http.Request);
        await Wire.WriteJsonAsync(http.Response, answer(http, form));
    }

    private object answer(HttpContext http, IFormCollection form)
    {
        try
        {
            Refusal.Unless(
                handlers.TryGetValue($"{http.GetRouteValue("path")}", out var handler),
                Reason.InvalidRequest
            );
            return db.Transact(() =>
            {
                var (sender, language) = calls.Identify(http.Request, form);
                return handler(new Call(http, sender, language), form);
            });
        }
        catch (Refusal refusal)
        {
            return new { Error = refusal.Reason };
        }
    }
}
