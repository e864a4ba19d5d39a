namespace Orvo.Remote.Mapping;

/// <summary>
/// A reply lacks a value that the game cannot go on without. The server interfaces fail the request for it, as for
/// a reply that cannot be read.
/// </summary>
public sealed class UnusableReplyException(string message) : Exception(message);
