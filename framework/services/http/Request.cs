namespace Orvo.Network.Http;

/// <summary>One HTTP request, before it is sent.</summary>
public sealed class Request
{
    public required string Url { get; set; }
    public required HttpMethod Method { get; set; }
    public Dictionary<string, string>? Headers { get; set; }

    /// <summary>The form fields of a POST without a <see cref="Body"/>; never sent otherwise.</summary>
    public Dictionary<string, string>? Parameters { get; set; }
    public byte[]? Body { get; set; }

    /// <summary>The jar whose cookies are sent, and which the reply updates.</summary>
    public ICookieJar? Cookies { get; set; }

    /// <summary>One line for the log, without cookie or form values.</summary>
    public string ToCompleteString()
    {
        var data = Body is null ? DebugText.Form(Parameters) : " [with-raw-body-bytes] ";
        return $"<Request {Method} {Url} data: {data}{DebugText.Cookies(Cookies)}{DebugText.Headers(Headers)} >";
    }
}
