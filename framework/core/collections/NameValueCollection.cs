namespace Orvo.Collections;

/// <summary>Texts by name, in insertion order. Several values of one name read as one, joined by commas.</summary>
public sealed class NameValueCollection : System.Collections.Specialized.NameValueCollection
{
    public bool IsEmpty => Count == 0;

    public void ForEach(Action<string, string> func) => ForEach((key, value, _) => func(key, value));

    /// <summary>Walks the names in order; a null name or value arrives as an empty text.</summary>
    public void ForEach(Action<string, string, int> func) =>
        AllKeys.ForEach((key, index) => func(key ?? "", this[key] ?? "", index));
}
