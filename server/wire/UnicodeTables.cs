using System.Globalization;
using System.Text;

namespace Ostralbum.LocalServer;

/// <summary>
/// The properties of code points that .NET lacks: scripts, full case folding and the default ignorables, read from
/// unicode_tables.txt, which tools/unicode/make_tables.py makes from the Unicode Character Database.
/// </summary>
internal static class UnicodeTables
{
    /// <summary>The script of the code points that belong to none in particular.</summary>
    public const string Common = "Zyyy";

    /// <summary>The script of marks that take that of the character that they follow.</summary>
    public const string Inherited = "Zinh";

    /// <summary>The script of a code point that the tables do not know, as of an unassigned one.</summary>
    public const string Unknown = "Zzzz";

    private static readonly Lazy<Tables> tables = new(read);

    public static string ScriptOf(int point) => scriptRun(point)[0];

    /// <summary>The scripts that use the code point: its script, or those of its extensions. The same for each.</summary>
    public static IReadOnlyList<string> ScriptsOf(int point)
    {
        var extensions = tables.Value.Extensions;
        var at = lastAtOrBefore(extensions, point);
        return at >= 0 && point <= extensions[at].Value.Last ? extensions[at].Value.Scripts : scriptRun(point);
    }

    public static bool IsIgnorable(int point)
    {
        var ignorable = tables.Value.Ignorable;
        var at = lastAtOrBefore(ignorable, point);
        return at >= 0 && point <= ignorable[at].Value;
    }

    /// <summary>The full case folding of each code point, which also turns "ß" into "ss".</summary>
    public static string Fold(string text)
    {
        var (folds, full) = (tables.Value.Folds, tables.Value.Full);
        var folded = new StringBuilder(text.Length);
        Span<char> units = stackalloc char[2];
        foreach (var rune in text.EnumerateRunes())
        {
            var point = rune.Value;
            if (full.TryGetValue(point, out var expanded))
            {
                folded.Append(expanded);
                continue;
            }
            var at = lastAtOrBefore(folds, point);
            var fold = at >= 0 ? folds[at].Value : default;
            var target =
                at >= 0 && point <= fold.Last && (point - folds[at].Key) % fold.Step == 0
                    ? new Rune(point + fold.Shift)
                    : rune;
            folded.Append(units[..target.EncodeToUtf16(units)]);
        }
        return folded.ToString();
    }

    private static string[] scriptRun(int point)
    {
        var scripts = tables.Value.Scripts;
        return scripts[lastAtOrBefore(scripts, point)].Value;
    }

    // The index of the last entry that starts at or before the code point, or -1.
    private static int lastAtOrBefore<T>(List<KeyValuePair<int, T>> entries, int point)
    {
        var (low, high) = (0, entries.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (entries[middle].Key <= point)
                low = middle + 1;
            else
                high = middle - 1;
        }
        return high;
    }

    private static Tables read()
    {
        var tables = new Tables();
        var section = "";
        foreach (var line in Embedded.Text("unicode_tables.txt").Split('\n'))
        {
            if (line.StartsWith('#') || line.Length == 0)
                continue;
            var fields = line.Split(' ');
            if (fields.Length == 1)
            {
                section = line;
                continue;
            }
            var first = hex(fields[0]);
            switch (section)
            {
                case "scripts":
                    tables.Scripts.Add(new(first, tables.Script(fields[1])));
                    break;
                case "extensions":
                    tables.Extensions.Add(new(first, (hex(fields[1]), fields[2].Split('+'))));
                    break;
                case "folding":
                    tables.Folds.Add(
                        new(
                            first,
                            (
                                hex(fields[1]),
                                int.Parse(fields[2], CultureInfo.InvariantCulture),
                                int.Parse(fields[3], CultureInfo.InvariantCulture)
                            )
                        )
                    );
                    break;
                case "full":
                    tables.Full[first] = string.Concat(fields[1..].Select(point => char.ConvertFromUtf32(hex(point))));
                    break;
                case "ignorable":
                    tables.Ignorable.Add(new(first, hex(fields[1])));
                    break;
            }
        }
        return tables;
    }

    private static int hex(string field) => int.Parse(field, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    private sealed class Tables
    {
        private readonly Dictionary<string, string[]> scripts = [];

        public List<KeyValuePair<int, string[]>> Scripts { get; } = [];
        public List<KeyValuePair<int, (int Last, string[] Scripts)>> Extensions { get; } = [];
        public List<KeyValuePair<int, (int Last, int Shift, int Step)>> Folds { get; } = [];
        public Dictionary<int, string> Full { get; } = [];
        public List<KeyValuePair<int, int>> Ignorable { get; } = [];

        /// <summary>One list for each script, which its code points share.</summary>
        public string[] Script(string name) => scripts.TryGetValue(name, out var one) ? one : scripts[name] = [name];
    }
}
