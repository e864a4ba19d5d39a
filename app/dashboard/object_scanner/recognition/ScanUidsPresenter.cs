/*
 * Loads the uid lists of all contexts together, one file per context name, and answers lookups
 * from that dictionary.
 */
using System.Linq;

namespace Ostralbum.Scanner;

/// <summary>Reads the shipped object lists on first use.</summary>
public static class ScanUidsPresenter
{
    private const string Path = "Scanner/ScanUids";

    private static readonly RunLocal<Generic.Dictionary<string, string[]>> uids = new(() =>
        Contexts.Strings.ToDictionary(name => name, name => ScriptableScanUids.Load($"{Path}/{name}").Uids)
    );

    /// <summary>
    /// An unknown context gives an empty array, not an exception.
    /// </summary>
    public static string[] GetUids(string context) => uids.Value.TryGetValue(context, out var known) ? known : [];
}
