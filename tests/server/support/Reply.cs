using System.Text.Json.Nodes;

namespace Ostralbum.LocalServer.Tests;

/// <summary>The messages of one reply of the game server.</summary>
public sealed class Reply(string request, IReadOnlyList<JsonNode> messages)
{
    public IEnumerable<string> Actions => messages.Select(message => message.Text("action"));

    /// <summary>The message under the request's own name.</summary>
    public JsonNode Own => this[request];

    public string? Error => (string?)Own["error"];

    public JsonNode this[string action] => Assert.Single(messages, message => message.Text("action") == action);
}
