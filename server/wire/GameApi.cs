using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>A feature's share of the game server's actions.</summary>
internal interface IGameHandlers
{
    void Map(GameApi api);
}

/// <summary>
/// The game server's interface: a form with the field "json" per action, answered with a list of messages. The
/// action's own answer comes first, then whatever else has happened to the player.
/// </summary>
internal sealed class GameApi(
    Database db,
    Calls calls,
    Pushes pushes,
    IEnumerable<IGameHandlers> features,
    ILogger<GameApi> logger
) : IEndpoints
{
    private readonly Dictionary<string, Action<GameCall, string?>> handlers = [];

    public void On(string action, Action<GameCall> handler) => On<NoData>(action, (call, _) => handler(call));

    public void On<TRequest>(string action, Action<GameCall, TRequest> handler) =>
        handlers.Add(action, (call, json) => handler(call, Wire.ReadRequest<TRequest>(json)));

    public void Map(IEndpointRouteBuilder app)
    {
        foreach (var feature in features)
            feature.Map(this);

        app.MapPost("/api/{action}.json", serveAsync);
    }

    private async Task serveAsync(HttpContext http)
    {
        // A body that is no form has no "json", which the action refuses.
        var form = await Wire.ReadFormAsync(http.Request) ?? FormCollection.Empty;
        var action = $"{http.GetRouteValue("action")}";
        var reply =
            Wire.Guard(logger, action, () => db.Transact(() => answer(http, form, action)))
            ?? [new Failure(action, Reason.UnexpectedReply)];

        // As objects, the messages are written with the members of their own types.
        await Wire.WriteJsonAsync(http.Response, reply.ToList<object>());
    }

    private IReadOnlyList<Message> answer(HttpContext http, IFormCollection form, string action)
    {
        var (sender, language) = calls.Identify(http.Request, form);
        if (sender is null)
            return [new Message("login_required")];

        var call = new GameCall(http, sender, language, action);
        if (db.Attempt(() => handle(call, form["json"].FirstOrDefault())) is { } reason)
            call.Fail(reason);

        // What happens to the player besides must never cost them their own action: a fault in it waits for later.
        pushes.AppendTo(call);
        return call.Reply;
    }

    private void handle(GameCall call, string? json)
    {
        Refusal.Unless(handlers.TryGetValue(call.Action, out var handler), Reason.InvalidRequest);
        handler(call, json);
    }

    private sealed record NoData;
}
