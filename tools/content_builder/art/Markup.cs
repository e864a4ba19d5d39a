namespace Ostralbum.ContentBuilder.Art;

/// <summary>A fragment of SVG, which fills a placeholder without being escaped.</summary>
public sealed record Markup(string Text)
{
    public static Markup Join(IEnumerable<Markup> pieces) => new(string.Concat(pieces.Select(piece => piece.Text)));

    public Markup Transformed(string transform) => new($"<g transform=\"{transform}\">{Text}</g>");
}
