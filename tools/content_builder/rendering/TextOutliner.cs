/*
 * Turns each text element into a path with the same look, so that the SVG can be painted without
 * fonts. Outline finds the elements, and for each one the helper reads its typography, has
 * Typeface set the line, then narrows and places the path. SVG without text comes back unchanged.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Ostralbum.ContentBuilder.Rendering;

/// <summary>
/// Replaces the text elements of an SVG by paths, since Skia has no fonts here. It reads x, y, font-size,
/// font-weight, font-style, text-anchor and letter-spacing; a line wider than its data-max-width is narrowed.
/// </summary>
public static partial class TextOutliner
{
    /// <summary>
    /// These attributes, like the typography below, are already worked into the path's geometry and
    /// must not be copied to it.
    /// </summary>
    private static readonly string[] placement = ["x", "y", "data-max-width"];
    private static readonly string[] typography =
    [
        "font-family",
        "font-size",
        "font-weight",
        "font-style",
        "text-anchor",
        "letter-spacing",
    ];

    [GeneratedRegex(@"-?[\d.]+(e[-+]?\d+)?")]
    private static partial Regex pathNumber { get; }

    public static bool HasText(string svg) => svg.Contains("<text", StringComparison.Ordinal);

    public static string Outline(string svg)
    {
        if (!HasText(svg))
            return svg;

        var root = XElement.Parse(svg);
        // The list is made first because replacing elements during the walk would disturb it.
        foreach (var text in root.Descendants(root.Name.Namespace + "text").ToList())
            text.ReplaceWith(outline(text));
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static XElement outline(XElement text)
    {
        if (text.HasElements)
            throw new FormatException("A <text> must hold plain text only; use one <text> for each line.");

        // Weights other than the two keywords must be numbers, such as "600"; anything else is a
        // FormatException.
        var weight = inherited(text, "font-weight") switch
        {
            null or "normal" => 400,
            "bold" => 700,
            var digits => (int)number(digits, 400),
        };
        var (path, width) = Typeface
            .For(weight, inherited(text, "font-style") == "italic")
            .Set(
                text.Value.Trim(),
                number(inherited(text, "font-size"), 16),
                number(inherited(text, "letter-spacing"), 0)
            );

        using (path)
        {
            var room = number(text.Attribute("data-max-width")?.Value, float.MaxValue);
            var squeeze = width > room ? room / width : 1;
            var anchor = inherited(text, "text-anchor") switch
            {
                "middle" => 0.5f,
                "end" => 1f,
                _ => 0f,
            };
            // The anchor applies to the narrowed width: with x 100, "middle" and the line above,
            // the path starts at 100 - 0.5 * 200 * 0.75 = 25 and ends at 175.
            var x = number(text.Attribute("x")?.Value, 0) - anchor * width * squeeze;
            // Only the width is scaled, so narrowed letters keep their height.
            path.Transform(SKMatrix.CreateScaleTranslation(squeeze, 1, x, number(text.Attribute("y")?.Value, 0)));

            // Other attributes, such as fill or data-print, move to the path; Rasterizer.Prints
            // looks for its marks after outlining and relies on this.
            return new XElement(
                text.Name.Namespace + "path",
                text.Attributes().Where(a => !placement.Concat(typography).Contains(a.Name.LocalName)),
                new XAttribute("d", pathNumber.Replace(path.ToSvgPathData(), match => rounded(match.Value)))
            );
        }
    }

    private static string rounded(string value) => number(value, 0).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// The search starts at the element and goes outwards, so the nearest value wins. Only
    /// attributes count, not style declarations.
    /// </summary>
    private static string? inherited(XElement element, string name) =>
        element.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;

    /// <summary>
    /// Accepts a "px" suffix, so "24px" gives 24.
    /// </summary>
    private static float number(string? value, float fallback) =>
        value is null ? fallback : float.Parse(value.Replace("px", ""), CultureInfo.InvariantCulture);
}
