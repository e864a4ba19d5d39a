namespace Orvo.Remote;

/// <summary>Reads the failure out of a server message.</summary>
public static class RemoteExtensions
{
    public static Error? GetError(this ApiResponse response) =>
        response.HasError ? new Error(response.Data["error"]) : null;
}
