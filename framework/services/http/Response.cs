namespace Orvo.Network.Http;

/// <summary>The outcome of a request: the server's reply, or a made-up one when the transfer failed.</summary>
public sealed class Response(
    string body,
    int status,
    string message,
    Dictionary<string, string> headers,
    ICookieJar? cookies
)
{
    private const int FailureStatus = 409;

    public string Body { get; set; } = body;
    public string? ContentType { get; set; }
    public int Status { get; set; } = status;

    /// <summary>The reason phrase of the status, or the error text of a failed transfer.</summary>
    public string Message { get; set; } = message;
    public Dictionary<string, string> Headers { get; set; } = headers;
    public ICookieJar? Cookies { get; set; } = cookies;

    public bool IsSuccess => Status is >= 200 and <= 299;

    public static Response BuildError(string message) => new("", FailureStatus, message, [], new CookieJar());

    /// <summary>One line for the log, without cookie values or body: replies carry tokens and passwords.</summary>
    public string ToCompleteString() =>
        $"<Response [{(IsSuccess ? "success" : "error")}] {Status} message: {Message} data: {DebugText.Body(Body)}"
        + $"{DebugText.Cookies(Cookies)}{DebugText.Headers(Headers)} >";
}
