using Orvo.Events;

namespace Orvo.Remote;

/// <summary>Routes received messages to the subscribers of their name.</summary>
public sealed class ApiDispatcher : Dispatcher<string, ApiResponse>;
