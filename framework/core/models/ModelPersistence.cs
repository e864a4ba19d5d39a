using System.Globalization;

namespace Orvo.ModelPersistence;

/// <summary>Keeps the mapped attributes of one model in the preferences. The uid tells models of one class apart.</summary>
public sealed class ModelPersistence(Model target, string uid, Dictionary<string, ModelPersistence.DumpType> mapping)
{
    public const string MainKey = "ModelPersistence.2020";

    /// <summary>How an attribute is stored. Except for a text, its value must be of exactly that type.</summary>
    public enum DumpType
    {
        String,
        Integer,
        Float,
        Bool,

        /// <summary>A text that is stored encrypted. One that cannot be decrypted is loaded as null.</summary>
        Secret,
    }

    public string KeyFor(string attribute) => $"{MainKey}.{target.GetType().Name}.{uid}.{attribute}";

    /// <summary>Applies all stored attributes in one update; with none stored, the model is not touched.</summary>
    public void Load()
    {
        var stored = new Dictionary<string, object?>();
        foreach (var (attribute, type) in mapping)
        {
            if (Preferences.Has(KeyFor(attribute)))
                stored[attribute] = read(KeyFor(attribute), type);
        }

        if (!stored.IsEmpty)
            target.Update(stored);
    }

    /// <summary>Writes every mapped attribute, and deletes those that are null.</summary>
    public void Save()
    {
        foreach (var (attribute, type) in mapping)
        {
            if (target[attribute] is { } value)
                write(KeyFor(attribute), type, value);
            else
                Delete(attribute);
        }
    }

    public void Delete() => mapping.ForEach((attribute, _) => Delete(attribute));

    public void Delete(string attribute)
    {
        if (mapping.Has(attribute))
            Preferences.Delete(KeyFor(attribute));
    }

    private static object? read(string key, DumpType type) =>
        type switch
        {
            DumpType.Integer => Preferences.GetInt(key, 0),
            DumpType.Float => Preferences.GetFloat(key, 0),
            DumpType.Bool => Preferences.GetInt(key, 0) == 1,
            DumpType.Secret => Host.Unprotect(Preferences.GetString(key, "")),
            _ => Preferences.GetString(key, ""),
        };

    private static void write(string key, DumpType type, object value)
    {
        switch (type)
        {
            case DumpType.Integer:
                Preferences.SetInt(key, (int)value);
                break;
            case DumpType.Float:
                Preferences.SetFloat(key, (float)value);
                break;
            case DumpType.Bool:
                Preferences.SetInt(key, (bool)value ? 1 : 0);
                break;
            case DumpType.Secret:
                Preferences.SetString(key, Host.Protect((string)value));
                break;
            default:
                Preferences.SetString(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
                break;
        }
    }
}
