namespace Orvo.Remote;

/// <summary>The JSON object of all server traffic. Its text form never shows its data, so it is safe to log.</summary>
public class ApiObject : Dictionary<string, object?>
{
    /// <summary>The data of messages that carry none. It is shared, so nothing may add to it.</summary>
    public static readonly ApiObject Empty = new EmptyApiObject();

    public ApiObject() { }

    public ApiObject(Dictionary<string, object?> initial) => Merge(initial);

    /// <summary>Copies the entries. Nested objects become <see cref="ApiObject"/>s, except inside lists.</summary>
    public void Merge(Dictionary<string, object?> other)
    {
        foreach (var (key, value) in other)
            this[key] = value is Dictionary<string, object?> nested ? new ApiObject(nested) : value;
    }

    public override string ToString() => "<ApiObject (data omitted outside of editor)>";

    private sealed class EmptyApiObject : ApiObject
    {
        public override string ToString() => "<ApiObject {}>";
    }
}
