/*
 * Creates a Once object per call, which subscribes to the action, removes itself at the first
 * response and then runs the callback. With suspend set, it also holds the suspender from Bind
 * until that response, passing itself to both Delay and Finish.
 */
namespace Orvo.Remote;

/// <summary>One-shot subscriptions to the action API.</summary>
public sealed class ApiCallHelper : IApiCallHelper
{
    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    public void OnNext(string action, Action<ApiResponse>? callback, bool suspend = false) =>
        new Once(Api, Suspender, action, callback, suspend).Bind();

    public void SuspendUntil(string action) => OnNext(action, null, suspend: true);

    private sealed class Once(
        IApi api,
        ISuspender suspender,
        string action,
        Action<ApiResponse>? callback,
        bool suspend
    )
    {
        public void Bind()
        {
            if (suspend)
                suspender.Delay(this, silentMode: false);
            api.Dispatcher.AddSubscriber(action, onMessage);
        }

        private void onMessage(ApiResponse response)
        {
            // Removed before the callback runs, so the same action arriving during the callback
            // does not invoke it again.
            api.Dispatcher.RemoveSubscriber(action, onMessage);
            if (suspend)
                suspender.Finish(this);
            callback?.Invoke(response);
        }
    }
}
