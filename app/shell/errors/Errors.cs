namespace Ostralbum.Models;

/// <summary>A validation reply: a general message under "error", and a list of messages for each refused attribute.</summary>
public sealed class Errors : Model
{
    public Errors() { }

    public Errors(Dictionary<string, object?> data)
        : base(data) { }

    public static Errors Empty => new();

    public string error => this[nameof(error)] as string ?? "";

    public List<object?>? errors_for(string attribute) => this[attribute] as List<object?>;

    public bool has_errors_for(string attribute) => errors_for(attribute) is { IsEmpty: false };

    public string? error_for(string attribute) => errors_for(attribute)?.First as string;
}
