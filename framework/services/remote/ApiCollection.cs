/*
 * Joins its elements' own texts with commas inside brackets, so it prints only what each ApiObject
 * shows of itself.
 */
namespace Orvo.Remote;

/// <summary>A list of server objects.</summary>
public sealed class ApiCollection : List<ApiObject>
{
    public ApiCollection() { }

    public ApiCollection(int capacity)
        : base(capacity) { }

    public ApiCollection(Generic.IEnumerable<ApiObject> initial)
        : base(initial) { }

    public override string ToString() => $"[{Join(",")}]";
}
