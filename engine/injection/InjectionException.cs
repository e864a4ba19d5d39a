namespace Orvo.Engine.Injection;

/// <summary>Something was asked for that is not bound, or was bound twice.</summary>
public sealed class InjectionException(string message) : Exception(message);
