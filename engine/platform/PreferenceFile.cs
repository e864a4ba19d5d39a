/*
 * Holds the preferences in memory and mirrors them to one JSON file. The constructor loads the
 * file once; after that, reads and writes touch only the dictionary, and a flag records whether it
 * differs from what was last loaded or saved. SaveIfChanged writes the whole dictionary when that
 * flag is set.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvo.Engine;

/// <summary>The typed values behind <see cref="Preferences"/> and their JSON file.</summary>
internal sealed class PreferenceFile
{
    /// <summary>
    /// Omitting nulls stores the number 3 as {"int": 3}. The named literals let NaN and infinity be
    /// written, which plain JSON numbers cannot express.
    /// </summary>
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string path;
    private readonly Dictionary<string, Entry> entries;
    private bool changed;

    public PreferenceFile(string path)
    {
        this.path = path;
        entries = read();
    }

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>
    /// A missing key gives an entry whose members are all null, so the typed getters use their
    /// fallback.
    /// </summary>
    public Entry Get(string key) => entries.GetValueOrDefault(key);

    public void Set(string key, Entry entry)
    {
        // Compared before the assignment below, since afterwards both would be equal. Storing 5
        // over 5 causes no save.
        changed |= Get(key) != entry;
        entries[key] = entry;
    }

    public void Delete(string key) => changed |= entries.Remove(key);

    public void SaveIfChanged()
    {
        if (!changed)
            return;
        // A save that fails is tried again with the next change, not in every frame.
        changed = false;
        try
        {
            PrivateFiles.Write(path, JsonSerializer.SerializeToUtf8Bytes(entries, format));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }

    private Dictionary<string, Entry> read()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            // A file that holds only the JSON word null counts as empty.
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(path), format) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            // Moved away so that the next save does not overwrite the unreadable content.
            setAside();
            return [];
        }
    }

    private void setAside()
    {
        var aside = path + ".damaged";
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Warning($"The preferences could not be read and were moved to {aside}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could be neither read nor moved: {failure.Message}");
        }
    }

    /// <summary>One value; the member that is set gives its type.</summary>
    public readonly record struct Entry(string? String = null, int? Int = null, float? Float = null);
}
