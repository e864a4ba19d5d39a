namespace Orvo.Network.Http;

/// <summary>Builds performers that use the engine's web requests.</summary>
public sealed class EngineRequestPerformerFactory : IRequestPerformerFactory
{
    public IRequestPerformer Build() => new EngineRequestPerformer();
}
