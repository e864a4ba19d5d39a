/*
 * Turns each sent message into one HTTP request and delivers the reply through the dispatcher
 * under the same message name. Send builds the request and passes it to PerformRequest with a
 * callback to onResponse, which sorts the reply into a failed request, a decoded object or an
 * unusable body. Both kinds of failure end in fail, which reports them under the message's name
 * and then as a connection error. Endpoint has to be set before the first Send.
 */
using System.Globalization;
using Orvo.Network.Http;

namespace Orvo.Remote;

/// <summary>Asks the boot server: by GET without data, else by form POST. The reply is one JSON object.</summary>
public sealed class HttpMobileApi : BaseApi, IMobileApi
{
    public HttpMobileApi() => Ready = true;

    [Inject]
    public IMobileEndpoint Endpoint { get; set; } = null!;

    public void Send(string message) => Send(message, ApiObject.Empty);

    public void Send(string message, ApiObject data)
    {
        var url = Endpoint.UrlFor(message);
        var request = data.IsEmpty
            ? BuildRequest(HttpMethod.GET, url)
            : BuildRequest(HttpMethod.POST, url, toForm(data));
        PerformRequest(request, response => onResponse(message, response));
    }

    public void Receive(string message, ApiObject data) => Dispatcher.Dispatch(message, new ApiResponse(message, data));

    /// <summary>
    /// A null value leaves its field out, so data holding only nulls gives an empty form. The
    /// invariant culture keeps numbers readable for the server: 1.5 is sent as "1.5" even where the
    /// player's system writes "1,5".
    /// </summary>
    private static Dictionary<string, string> toForm(ApiObject data)
    {
        var form = new Dictionary<string, string>();
        foreach (var (name, value) in data)
        {
            if (value is not null)
                form[name] = string.Create(CultureInfo.InvariantCulture, $"{value}");
        }
        return form;
    }

    private void onResponse(string message, Response response)
    {
        if (!response.IsSuccess)
        {
            Logger.Warn($"Communication error {response.ToCompleteString()}");
            fail(message, response.Message);
        }
        else if (Decode(response) is Dictionary<string, object?> data)
        {
            // A reply that decodes but fails in delivery is treated as an invalid body, so
            // subscribers can get the same name twice: first with the data, then with the failure.
            if (!TryDeliver(() => Receive(message, new ApiObject(data))))
                fail(message, InvalidBodyError);
        }
        else
        {
            WarnOfInvalidBody(response);
            fail(message, InvalidBodyError);
        }
    }

    private void fail(string message, string error)
    {
        // The subscribers of the path may be the ones that threw at the reply; the lost connection is still told.
        var failure = Failure(error);
        TryDeliver(() => Receive(message, failure));
        Receive(Message.Connection.Error, failure);
    }
}
