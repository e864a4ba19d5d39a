/*
 * Writes one client name into two headers of each outgoing request, creating the header table
 * where the request has none and replacing values already set there; responses pass through
 * unchanged.
 */
using Orvo.Network.Http;

namespace Orvo.Remote;

/// <summary>Names the client in the headers of every request.</summary>
public sealed class UserAgentTransformer(string userAgent) : IApiTransformer
{
    public const string UserAgentField = "User-Agent";
    public const string XUserAgentField = "X-User-Agent";

    public void TransformRequest(Request request)
    {
        request.Headers ??= [];
        request.Headers[UserAgentField] = userAgent;
        request.Headers[XUserAgentField] = userAgent;
    }

    public void TransformResponse(Response response) { }
}
