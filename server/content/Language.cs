using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostralbum.LocalServer;

/// <summary>The texts of one language, for what the server words itself: pages, challenges, shares and reasons.</summary>
internal sealed partial class Language(string code, string homeCountry, Func<Dictionary<string, string>> load)
{
    private readonly Lazy<Dictionary<string, string>> texts = new(load);

    public string Code => code;

    /// <summary>Stands in for locating a player by their address.</summary>
    public string HomeCountry => homeCountry;

    public bool Has(string key) => texts.Value.ContainsKey(key);

    public string Text(string key, params (string Name, object Value)[] values) =>
        placeholder()
            .Replace(
                texts.Value.GetValueOrDefault(key, key),
                match =>
                    Convert.ToString(
                        values.FirstOrDefault(value => value.Name == match.Groups[1].Value).Value ?? match.Value,
                        CultureInfo.InvariantCulture
                    ) ?? ""
            );

    /// <summary>A team's group is named after its country.</summary>
    public string GroupName(string uid) => Text($"teams.uid.group_{uid}.tooltip");

    [GeneratedRegex(@"%\{(\w+)\}")]
    private static partial Regex placeholder();
}
