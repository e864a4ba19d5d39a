namespace Ostralbum.LocalServer;

/// <summary>One request to the game server, with the messages of its reply so far.</summary>
internal sealed class GameCall(HttpContext http, Player sender, Language language, string action)
    : Call(http, sender, language)
{
    private readonly List<Message> reply = [];

    public string Action => action;

    public IReadOnlyList<Message> Reply => reply;

    public void Send(Message message) => reply.Add(message);

    /// <summary>Answers under the request's own name, with nothing more to say than that it worked.</summary>
    public void Confirm() => Send(new Message(action));

    /// <summary>Takes back what was added after the first messages.</summary>
    public void KeepFirst(int count) => reply.RemoveRange(count, reply.Count - count);

    public void Fail(Reason reason)
    {
        reply.Clear();
        Send(new Failure(action, reason));
    }
}
