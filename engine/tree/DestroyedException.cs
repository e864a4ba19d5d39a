namespace Orvo.Engine;

/// <summary>Thrown when code touches a node or a component after its destruction.</summary>
public sealed class DestroyedException(string name) : InvalidOperationException($"\"{name}\" has been destroyed.");
