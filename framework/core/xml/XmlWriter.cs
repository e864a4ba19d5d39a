using System.Security;
using System.Text;

namespace Orvo.Xml;

/// <summary>Writes a tree of nodes as an XML document without indentation.</summary>
public sealed class XmlWriter
{
    private readonly StringBuilder sb = new("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n");

    public XmlWriter(XmlNode root) => write(root);

    public override string ToString() => sb.ToString();

    private static string? escape(string? text) => SecurityElement.Escape(text);

    private void write(XmlNode node)
    {
        sb.Append('<').Append(node.Name);
        if (node.HasAttributes)
            node.Attributes.ForEach(
                (key, value) => sb.Append(' ').Append(escape(key)).Append("=\"").Append(escape(value)).Append('"')
            );

        if (!node.HasContent)
        {
            sb.Append("/>");
            return;
        }

        sb.Append('>').Append(escape(node.InnerText));
        if (node.HasChildren)
            node.Children.ForEach(write);
        sb.Append("</").Append(node.Name).Append('>');
    }
}
