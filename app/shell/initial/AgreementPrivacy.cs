using Orvo.ModelPersistence;

namespace Ostralbum.Models;

/// <summary>Whether the player has accepted the privacy notice. It survives restarts.</summary>
public sealed class AgreementPrivacy : Model
{
    private readonly ModelPersistence persistence;

    public AgreementPrivacy()
    {
        persistence = new(this, "privacy", new() { [nameof(agreed)] = ModelPersistence.DumpType.Bool });
        persistence.Load();
    }

    public bool agreed
    {
        get => Val(nameof(agreed), false);
        set => this[nameof(agreed)] = value;
    }

    public void Save() => persistence.Save();
}
