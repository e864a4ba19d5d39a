/*
 * Writes one small tree with XmlWriter and compares the whole document, which covers escapes in
 * text and attributes.
 */
using Orvo.Xml;

namespace Orvo.Tests.Xml;

public sealed class XmlWriterTests
{
    [Fact]
    public void EscapesTextAndClosesOnlyNodesWithoutContent()
    {
        // Of the children, the one without content closes itself, while an empty string still
        // gives a pair of tags.
        var root = new XmlNode("root", "a<b&c")
        {
            Attributes = { ["say"] = "\"it's\"" },
            Children = { new("none"), new("empty", "") },
        };

        Assert.Equal(
            """
            <?xml version="1.0" encoding="UTF-8"?>
            <root say="&quot;it&apos;s&quot;">a&lt;b&amp;c<none/><empty></empty></root>
            """,
            new XmlWriter(root).ToString()
        );
    }
}
