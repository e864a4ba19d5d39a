namespace Orvo.Engine.Injection;

/// <summary>One event on a context's dispatcher: its key and whatever was sent with it.</summary>
public sealed record ContextEvent(object Key, object? Data);
