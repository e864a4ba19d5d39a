namespace Orvo.Network.Http;

/// <summary>Sends one request and calls back exactly once.</summary>
public interface IRequestPerformer
{
    void Perform(Request request, FinishCallback callback);
}
