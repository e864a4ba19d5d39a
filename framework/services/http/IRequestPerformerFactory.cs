namespace Orvo.Network.Http;

/// <summary>Supplies the client with one performer per request.</summary>
public interface IRequestPerformerFactory
{
    IRequestPerformer Build();
}
