using System.Globalization;

namespace Orvo.ModelPersistence;

/// <summary>Keeps the mapped attributes of one model in the preferences. The uid tells models of one class apart.</summary>
public sealed class ModelPersistence(Model target, string uid, Dictionary<string, ModelPersistence.DumpType> mapping)
{
    public const string MainKey = "ModelPersistence.2020";

    private static readonly Logger logger = new("ModelPersistence");

    /// <summary>How an attribute is stored: a number or a text, a true or false, or a text that is encrypted.</summary>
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

    /// <summary>
    /// Writes every mapped attribute, and deletes those that are null. A value that its type cannot store, which a
    /// server can send in place of a text, is deleted as if it were null.
    /// </summary>
    public void Save()
    {
        foreach (var (attribute, type) in mapping)
        {
            var value = target[attribute];
            if (value is not null && write(KeyFor(attribute), type, value))
                continue;
            Delete(attribute);
            if (value is not null)
                logger.Warn($"{target.GetType().Name}.{attribute} holds a {value.GetType().Name}, which is not stored");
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

    /// <summary>False, writing nothing, when the value is not of the type's kind or does not fit it.</summary>
    private static bool write(string key, DumpType type, object value)
    {
        switch (type, value)
        {
            case (DumpType.Integer, int number):
                Preferences.SetInt(key, number);
                return true;
            case (DumpType.Integer, long number) when number is >= int.MinValue and <= int.MaxValue:
                Preferences.SetInt(key, (int)number);
                return true;
            case (DumpType.Float, int or long or float or double):
                Preferences.SetFloat(key, Convert.ToSingle(value, CultureInfo.InvariantCulture));
                return true;
            case (DumpType.Bool, bool flag):
                Preferences.SetInt(key, flag ? 1 : 0);
                return true;
            case (DumpType.Secret, string secret):
                Preferences.SetString(key, Host.Protect(secret));
                return true;
            case (DumpType.String, string or bool or int or long or float or double):
                Preferences.SetString(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
                return true;
            default:
                return false;
        }
    }
}
