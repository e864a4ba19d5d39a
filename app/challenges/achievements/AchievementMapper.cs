/*
 * Converts achievements between the server's dictionaries and the model. AchievementController
 * uses Read for each entry of a received list; Write uses the same six keys.
 */
using System.Globalization;
using Ostralbum.Achievements.Models;

namespace Ostralbum.Achievements.Mappers;

/// <summary>Reads and writes an achievement.</summary>
public sealed class AchievementMapper : IDataMapper<Achievement>
{
    private static readonly string[] unsupportedArguments = ["extra_content"];

    /// <summary>
    /// Arguments that are missing or not a dictionary become an empty set, so the localizer can
    /// pass them on without a check.
    /// </summary>
    public Achievement Read(Dictionary<string, object?>? data) =>
        new()
        {
            uid = Reader.String(data, "uid"),
            type = Reader.String(data, "type"),
            seen = Reader.Bool(data, "seen"),
            packs = Reader.Count(data, "packs"),
            stickers = Reader.Lists.Long(data, "stickers", []),
            args = readArguments(data?.Get("args") as Dictionary<string, object?> ?? []),
        };

    public Dictionary<string, object?> Write(Achievement model) =>
        new()
        {
            ["uid"] = model.uid,
            ["type"] = model.type,
            ["seen"] = model.seen,
            ["packs"] = model.packs,
            ["stickers"] = model.stickers,
            ["args"] = model.args,
        };

    /// <summary>
    /// Leaves out null values and unsupported names. The rest become text in the invariant culture,
    /// so 1.5 gives "1.5" even where the device writes a decimal comma.
    /// </summary>
    private static Dictionary<string, string> readArguments(Dictionary<string, object?> given)
    {
        var args = new Dictionary<string, string>();
        foreach (var (name, value) in given)
        {
            if (value is not null && !unsupportedArguments.Contains(name))
                args[name] = string.Create(CultureInfo.InvariantCulture, $"{value}");
        }
        return args;
    }
}
