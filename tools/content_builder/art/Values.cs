using System.Globalization;
using System.Security;

namespace Ostralbum.ContentBuilder.Art;

/// <summary>What the placeholders of a part stand for.</summary>
public sealed class Values : Dictionary<string, object>
{
    /// <summary>A copy in which the entries of <paramref name="more"/> replace those of the same name.</summary>
    public Values With(Values more)
    {
        var all = new Values();
        foreach (var (name, value) in this.Concat(more))
            all[name] = value;
        return all;
    }

    /// <summary>The value as SVG text, or null without one. A colour is lightened or darkened by a percentage.</summary>
    public string? Format(string name, int tint) =>
        this.GetValueOrDefault(name) switch
        {
            Color color => (tint < 0 ? color.Darker(-tint / 100.0) : color.Lighter(tint / 100.0)).ToString(),
            Markup markup => markup.Text,
            double number => number.ToString("0.###", CultureInfo.InvariantCulture),
            var other => SecurityElement.Escape(other?.ToString()),
        };
}
