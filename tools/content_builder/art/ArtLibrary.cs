using System.Text;
using System.Text.RegularExpressions;

namespace Ostralbum.ContentBuilder.Art;

/// <summary>
/// Puts pictures together from the parts of all sheets. A part names others by "#id", and holds placeholders such as
/// {skin}, {skin-20} (20 % darker) and {skin+20} (lighter), also within those names.
/// </summary>
public sealed partial class ArtLibrary
{
    /// <summary>The empty part, for a layer that a picture goes without.</summary>
    public const string Nothing = "nothing";

    private const string Folder = "parts/";

    private readonly OrderedDictionary<string, Part> parts = [];

    public ArtLibrary(SourceTree sources)
    {
        foreach (var file in sources.Under(Folder))
        foreach (var element in sources.Xml(file).Elements())
        {
            var id = element.Attribute("id")?.Value ?? throw new ContentException(file, "A part has no id.");
            if (!parts.TryAdd(id, new(id, file, element)))
                throw new ContentException(file, $"\"{id}\" is also defined in {parts[id].File}.");
        }
    }

    public IEnumerable<Part> Parts => parts.Values;

    [GeneratedRegex(@"\{([a-z]+(?:-[a-z]+)*)([-+]\d+)?\}")]
    private static partial Regex placeholder { get; }

    [GeneratedRegex(@"(?<=href=""#|url\(#)[\w-]+")]
    private static partial Regex reference { get; }

    [GeneratedRegex(@"(?<=href=""#|url\(#| id="")[\w-]+")]
    private static partial Regex anyId { get; }

    public Part Find(string id, string wantedBy) =>
        parts.GetValueOrDefault(id) ?? throw new ContentException(wantedBy, $"There is no part \"{id}\".");

    /// <summary>The parts whose id is <paramref name="kind"/>, a hyphen and a name.</summary>
    public Part[] Variants(string kind) => [.. Parts.Where(p => p.Id.StartsWith($"{kind}-", StringComparison.Ordinal))];

    /// <summary>A whole picture, from a part that has a data-size.</summary>
    public Drawing Draw(string id, Values? values = null)
    {
        var part = Find(id, Folder);
        return
            part.Data("size")?.Split(' ') is [var w, var h]
            && int.TryParse(w, out var width)
            && int.TryParse(h, out var height)
            ? new(part.File, width, height, compose(part, values ?? []))
            : throw new ContentException(part.File, $"\"{id}\" needs a data-size of width and height.");
    }

    /// <summary>A part to be placed in another picture, with ids of its own so that its colours stay its own.</summary>
    public Markup Embed(string id, Values values)
    {
        var markup = compose(Find(id, Folder), values).Text;
        var suffix = Hash.Of([markup])[..6];
        return new(anyId.Replace(markup, $"$0-{suffix}"));
    }

    private Markup compose(Part root, Values values)
    {
        var definitions = new StringBuilder();
        var seen = new HashSet<string>();
        var body = expand(root);
        return new(definitions.Length == 0 ? body : $"<defs>{definitions}</defs>{body}");

        string expand(Part part)
        {
            // Embedded markup brings its own definitions, so it is left out of the search for references.
            var needed = reference.Matches(fill(part, values, withMarkup: false)).Select(match => match.Value);
            foreach (var definition in needed.Where(seen.Add).Select(id => expand(Find(id, part.File))))
                definitions.Append(definition);
            return fill(part, values, withMarkup: true);
        }
    }

    private static string fill(Part part, Values values, bool withMarkup) =>
        placeholder.Replace(
            part.Template,
            match =>
            {
                var name = match.Groups[1].Value;
                if (!withMarkup && values.GetValueOrDefault(name) is Markup)
                    return "";
                return values.Format(name, match.Groups[2].Success ? int.Parse(match.Groups[2].Value) : 0)
                    ?? throw new ContentException(part.File, $"\"{part.Id}\" uses {match.Value}, which has no value.");
            }
        );
}
