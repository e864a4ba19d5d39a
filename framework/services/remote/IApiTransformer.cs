using Orvo.Network.Http;

namespace Orvo.Remote;

/// <summary>Sees, and may change, every request of an API before it leaves and every response before it is read.</summary>
public interface IApiTransformer
{
    void TransformRequest(Request request);
    void TransformResponse(Response response);
}
