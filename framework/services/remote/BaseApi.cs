using Orvo.Network.Http;

namespace Orvo.Remote;

/// <summary>What the two server interfaces share: a dispatcher, and a chain of transformers around every exchange.</summary>
public abstract class BaseApi
{
    /// <summary>The "error" of a reply that reported success but could not be read.</summary>
    public const string InvalidBodyError = "Invalid result body";

    private readonly List<IApiTransformer> transformers = [];

    protected BaseApi() => Logger = new Logger(GetType().Name);

    [Inject]
    public IClient Client { get; set; } = null!;

    public ApiDispatcher Dispatcher { get; } = new();
    public bool Ready { get; protected set; }

    protected Logger Logger { get; }

    public void AddTransformer(IApiTransformer transformer) => transformers.Add(transformer);

    protected Request BuildRequest(HttpMethod method, string url, Dictionary<string, string>? form = null) =>
        new()
        {
            Url = url,
            Method = method,
            Parameters = form,
            Cookies = Client.Cookies,
            Headers = [],
        };

    protected void PerformRequest(Request request, FinishCallback done)
    {
        transformers.ForEach(transformer => transformer.TransformRequest(request));
        Client.Perform(
            request,
            response =>
            {
                transformers.ForEach(transformer => transformer.TransformResponse(response));
                done(response);
            }
        );
    }

    /// <summary>The JSON value of a reply, or null when it has none.</summary>
    protected static object? Decode(Response response)
    {
        try
        {
            return Json.Deserialize(response.Body);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Hands one message of a reply to its subscribers. One that throws ends the delivery, and the caller fails the
    /// request as it fails an unreadable reply, so that nothing waits for an answer that will not come.
    /// </summary>
    protected bool TryDeliver(Action deliver)
    {
        try
        {
            deliver();
            return true;
        }
        catch (UnusableReplyException unusable)
        {
            Logger.Warn(unusable.Message);
            return false;
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
            return false;
        }
    }

    protected void WarnOfInvalidBody(Response response) =>
        Logger.Warn($"{InvalidBodyError} {DebugText.Body(response.Body)}");

    protected static ApiObject Failure(string error) => new() { ["error"] = error };
}
