/*
 * Pairs an action name with its data, where an "error" entry marks failure.
 */
namespace Orvo.Remote;

/// <summary>One received message.</summary>
public sealed class ApiResponse(string action, ApiObject data)
{
    public string Action { get; } = action;
    public ApiObject Data { get; } = data;

    public bool HasError => Data.Has("error");
}
