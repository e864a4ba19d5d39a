namespace Orvo.Remote;

/// <summary>An action whose sender waits for the reply of the same name, and wants it as a typed result.</summary>
public abstract class ApiRpcCall<TResult>(string action, bool suspend)
{
    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public IApiCallHelper ApiCallHelper { get; set; } = null!;

    public void Execute(ApiObject data, Action<TResult> onDone, Action<ApiObject> onError)
    {
        ApiCallHelper.OnNext(action, onReply, suspend);
        Api.Send(action, data);

        void onReply(ApiResponse response)
        {
            if (response.HasError)
                onError(response.Data);
            else
                onDone(TransformResponse(response.Data));
        }
    }

    protected abstract TResult TransformResponse(ApiObject data);
}
