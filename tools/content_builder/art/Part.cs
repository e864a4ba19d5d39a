using System.Xml.Linq;

namespace Ostralbum.ContentBuilder.Art;

/// <summary>A top-level element of a sheet in "parts".</summary>
public sealed class Part(string id, string file, XElement element)
{
    public string Id => id;

    /// <summary>The id without its kind: "afro" for "hair-afro".</summary>
    public string Name => id[(id.IndexOf('-') + 1)..];

    public string File => file;

    public string Template { get; } =
        element.ToString(SaveOptions.DisableFormatting).Replace($" xmlns=\"{Drawing.SvgNamespace}\"", "");

    public bool Is(string className) => element.Attribute("class")?.Value.Split(' ').Contains(className) ?? false;

    /// <summary>The value of the attribute "data-<paramref name="name"/>".</summary>
    public string? Data(string name) => element.Attribute($"data-{name}")?.Value;
}
