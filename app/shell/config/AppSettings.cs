/*
 * Keeps the chosen language as a model attribute, which the constructor loads through
 * ModelPersistence and Save hands back to it.
 */
using Orvo.ModelPersistence;

namespace Ostralbum.Models;

/// <summary>What the player chose in the settings. It survives restarts.</summary>
public sealed class AppSettings : Model
{
    private readonly ModelPersistence persistence;

    public AppSettings()
    {
        persistence = new(this, "singleton", new() { [nameof(locale)] = ModelPersistence.DumpType.String });
        persistence.Load();
    }

    public string? locale
    {
        get => Val<string?>(nameof(locale), null);
        set => this[nameof(locale)] = value;
    }

    /// <summary>
    /// Null means that the player has not chosen a language yet.
    /// </summary>
    public bool has_locale => locale is not null;

    public void Save() => persistence.Save();
}
