using System.Text.Json.Serialization;

namespace Ostralbum.LocalServer;

/// <summary>One element of a reply of the game server. The game dispatches it by its action.</summary>
internal record Message([property: JsonPropertyOrder(-1)] string Action);

internal sealed record Failure(string Action, Reason Error) : Message(Action);
