using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvo.I18n;

/// <summary>Fills the placeholders "%{name}" and "{{name}}". One without a value shows as its name in angle brackets.</summary>
public static partial class Interpolator
{
    [GeneratedRegex("(%{|{{)([^}]+)(}}?)")]
    private static partial Regex Marker { get; }

    public static string Interpolate(string raw, Dictionary<string, string>? args) =>
        Marker.Replace(raw, match => args?.Get(match.Groups[2].Value) ?? $"<{match.Groups[2].Value}>");

    /// <summary>Takes the values from alternating names and values.</summary>
    public static string Interpolate(string raw, object?[] pairs)
    {
        var args = new Dictionary<string, string>();
        for (var i = 0; i + 1 < pairs.Length; i += 2)
            args[textOf(pairs[i])] = textOf(pairs[i + 1]);
        return Interpolate(raw, args);
    }

    private static string textOf(object? value) => string.Create(CultureInfo.InvariantCulture, $"{value}");
}
