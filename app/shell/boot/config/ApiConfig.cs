/*
 * Reads the endpoint from the model's data at each access; a missing or non-string value becomes
 * "", which makes IsEmpty true and the whole Config invalid.
 */
namespace Ostralbum.Models.Boot;

/// <summary>The base address of the game server.</summary>
public sealed class ApiConfig : Model
{
    public ApiConfig() { }

    public ApiConfig(Dictionary<string, object?> data)
        : base(data) { }

    public static ApiConfig Empty => new();

    public string endpoint => this[nameof(endpoint)] as string ?? "";
    public bool IsEmpty => endpoint == "";

    public override string ToString() => $"<ApiConfig endpoint: {endpoint}>";
}
