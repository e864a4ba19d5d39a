namespace Ostralbum.LocalServer;

/// <summary>One request: who sent it, and in which language they want the answer.</summary>
internal class Call(HttpContext http, Player? sender, Language language)
{
    public HttpContext Http => http;

    public Site Site { get; } = new(http.Request);

    public Language Language => language;

    /// <summary>The owner of the session. A request without one is refused.</summary>
    public Player Player => sender ?? throw new Refusal(Reason.LoginRequired);

    /// <summary>The owner of the session, for what guests may not do.</summary>
    public Player Member => Player.IsGuest ? throw new Refusal(Reason.AccountRequired) : Player;
}
