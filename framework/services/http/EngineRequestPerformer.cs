/*
 * Turns a Request into an engine web request, sends it in a coroutine and hands the outcome to the
 * callback as a Response. Perform returns before any reply: it sets up the transfer, then leaves
 * send to wait for it and to choose between an error response and accept. The request's jar
 * supplies the cookies and takes up those of an accepted reply.
 */
namespace Orvo.Network.Http;

/// <summary>
/// Sends a request through the engine. The engine counts a status of 400 or more as a failed transfer, so such a reply
/// loses its body, headers and cookies.
/// </summary>
public class EngineRequestPerformer : IRequestPerformer
{
    public const string CookieHeaderField = "Cookie";

    public void Perform(Request request, FinishCallback callback)
    {
        var transfer = build(request);
        PrepareEngineWebRequest(transfer);
        if (request.Cookies is { IsEmpty: false })
            transfer.SetHeader(CookieHeaderField, request.Cookies.ToString());
        request.Headers?.ForEach((name, value) => transfer.SetHeader(name, value));
        CoroutineStarter.Instance.Add(send(transfer, request.Cookies, callback));
    }

    /// <summary>Called before the headers are added.</summary>
    protected virtual void PrepareEngineWebRequest(WebRequest transfer) { }

    private static WebRequest build(Request request)
    {
        // A GET carries only its URL here: Body and Parameters are ignored, so a query must
        // already be in the URL.
        if (request.Method == HttpMethod.GET)
            return WebRequest.Get(request.Url);
        // An empty Body still counts as raw bytes; only null selects the form.
        return request.Body is { } body
            ? WebRequest.Post(request.Url, body)
            : WebRequest.PostForm(request.Url, request.Parameters ?? []);
    }

    private static IEnumerator send(WebRequest transfer, ICookieJar? cookies, FinishCallback callback)
    {
        using (transfer)
        {
            yield return transfer.Send();
            callback(transfer.Error is { } error ? Response.BuildError(error) : accept(transfer, cookies));
        }
    }

    private static Response accept(WebRequest transfer, ICookieJar? cookies)
    {
        var headers = new Dictionary<string, string>();
        foreach (var (name, value) in transfer.ResponseHeaders)
            headers[name] = value;
        // Updated before the callback runs, so that a request sent from there already carries the
        // new cookies.
        cookies?.Update(headers);
        return new Response(
            transfer.Text,
            transfer.Status,
            StatusCodes.MessageFromCode(transfer.Status),
            headers,
            cookies
        );
    }
}
