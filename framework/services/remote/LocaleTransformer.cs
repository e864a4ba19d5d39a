using Orvo.Network.Http;

namespace Orvo.Remote;

/// <summary>Sets the form field "locale" of every request, whatever the sender put there.</summary>
public sealed class LocaleTransformer(string locale) : IApiTransformer
{
    public void TransformRequest(Request request)
    {
        request.Parameters ??= [];
        request.Parameters["locale"] = locale;
    }

    public void TransformResponse(Response response) { }
}
