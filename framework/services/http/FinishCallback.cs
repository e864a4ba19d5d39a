namespace Orvo.Network.Http;

/// <summary>Called exactly once per request, on the main thread.</summary>
public delegate void FinishCallback(Response response);
