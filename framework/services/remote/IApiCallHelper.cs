namespace Orvo.Remote;

/// <summary>
/// Waits for the next message of one name. No other message ends the wait, not even a connection error: the dashboard
/// answers that with a critical error, which lies above the input block and reloads the scene.
/// </summary>
public interface IApiCallHelper
{
    /// <summary>Calls back once; with <paramref name="suspend"/>, input is blocked until then.</summary>
    void OnNext(string action, Action<ApiResponse>? callback, bool suspend = false);
    void SuspendUntil(string action);
}
