namespace Orvo.Xml;

/// <summary>An XML element. Its children and attributes count as present from their first use, even while empty.</summary>
public sealed class XmlNode(string name, string? innerText = null)
{
    private List<XmlNode>? children;
    private Dictionary<string, string?>? attributes;

    public string Name { get; set; } = name;

    public string? InnerText { get; set; } = innerText;

    public List<XmlNode> Children => children ??= [];

    public Dictionary<string, string?> Attributes => attributes ??= [];

    public bool HasContent => HasInnerText || HasChildren;

    public bool HasInnerText => InnerText is not null;

    public bool HasChildren => children is not null;

    public bool HasAttributes => attributes is not null;
}
