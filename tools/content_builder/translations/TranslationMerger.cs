/*
 * Merges the files translations/feature/language.json into one sorted table per language. Merge
 * finds the features from the paths, claims each English key for one feature, then has mergeFile
 * check every language against the English file. The first disagreement throws a ContentException
 * that names the file, so a returned result is complete: every language has the same keys.
 */
using System.Text.RegularExpressions;

namespace Ostralbum.ContentBuilder.Translations;

/// <summary>Joins the features' translation files into one table per language, and checks that they agree.</summary>
public static partial class TranslationMerger
{
    private const string Folder = "translations/";
    private const string Reference = "en";

    /// <summary>
    /// Each feature needs a full file for every entry, "pt-BR" included, as nothing falls back to
    /// another language. English comes first, so its own gaps are reported before it serves as the
    /// measure.
    /// </summary>
    public static IReadOnlyList<string> Languages { get; } = [Reference, "de", "es", "fr", "it", "pt", "pt-BR"];

    /// <summary>
    /// Matches %{name} and {{name}} and captures the name. The second closing brace of {{name}} is
    /// left unmatched, which does no harm to the capture.
    /// </summary>
    [GeneratedRegex(@"(?:%\{|\{\{)([^}]+)\}")]
    private static partial Regex placeholder { get; }

    public static Dictionary<string, SortedDictionary<string, string>> Merge(SourceTree sources)
    {
        // Ordinal order keeps the tables' sorting independent of culture.
        var merged = Languages.ToDictionary(l => l, _ => new SortedDictionary<string, string>(StringComparer.Ordinal));
        var definedIn = new Dictionary<string, string>();

        foreach (var feature in sources.Under(Folder).Select(featureOf).Distinct())
        {
            var referenceFile = fileOf(feature, Reference);
            var reference = sources.Parse<Dictionary<string, string?>>(referenceFile);
            foreach (var key in reference.Keys)
            {
                // Keys share one table across features, so a repeat would overwrite another
                // feature's text.
                if (!definedIn.TryAdd(key, referenceFile))
                    throw new ContentException(referenceFile, $"\"{key}\" is also defined in {definedIn[key]}.");
            }

            foreach (var language in Languages)
                mergeFile(sources, fileOf(feature, language), reference, merged[language]);
        }
        return merged;
    }

    private static void mergeFile(
        SourceTree sources,
        string file,
        Dictionary<string, string?> reference,
        SortedDictionary<string, string> table
    )
    {
        var texts = sources.Parse<Dictionary<string, string?>>(file);
        if (texts.Keys.Except(reference.Keys).FirstOrDefault() is { } surplus)
            throw new ContentException(file, $"\"{surplus}\" is not in {Reference}.json.");

        foreach (var (key, referenceText) in reference)
        {
            // A null text counts as missing, but an empty one does not.
            var text = texts.GetValueOrDefault(key) ?? throw new ContentException(file, $"\"{key}\" is missing.");
            // Sets are compared, so order and repeats are free, and %{count} equals {{count}}.
            if (!placeholders(text).SetEquals(placeholders(referenceText ?? "")))
                throw new ContentException(file, $"\"{key}\" has other placeholders than in {Reference}.json.");
            table[key] = text;
        }
    }

    private static HashSet<string> placeholders(string text) =>
        [.. placeholder.Matches(text).Select(match => match.Groups[1].Value)];

    private static string fileOf(string feature, string language) => $"{Folder}{feature}/{language}.json";

    /// <summary>
    /// Accepts only paths that fileOf would build: "translations/menu/de.json" gives "menu", while
    /// a deeper folder or an unlisted language throws.
    /// </summary>
    private static string featureOf(string path) =>
        path.Split('/') is [_, var feature, _] && Languages.Any(language => path == fileOf(feature, language))
            ? feature
            : throw new ContentException(path, $"Expected {fileOf("<feature>", $"<{string.Join('|', Languages)}>")}.");
}
