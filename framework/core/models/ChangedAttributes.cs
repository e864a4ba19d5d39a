namespace Orvo.Models;

/// <summary>The attribute names that one notification covers; none after the model was cleared.</summary>
public sealed class ChangedAttributes : List<string>
{
    public ChangedAttributes() { }

    public ChangedAttributes(params string[] names)
        : base(names) { }

    public ChangedAttributes(Dictionary<string, object?> data)
        : base(data.Keys) { }

    public bool Has(string key) => Contains(key);
}
