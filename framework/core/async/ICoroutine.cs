namespace Orvo.Async;

/// <summary>The handle of a running task.</summary>
public interface ICoroutine;
