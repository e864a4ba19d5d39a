namespace Orvo.Testing;

/// <summary>The game did not do what a test asked for or waited for.</summary>
public sealed class DriverException(string message) : Exception(message);
