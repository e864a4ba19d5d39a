namespace Ostralbum.Models.Boot;

/// <summary>The ways of entering a code that are switched on.</summary>
public sealed class FeaturesConfig : Model
{
    public FeaturesConfig() { }

    public FeaturesConfig(Dictionary<string, object?> data)
        : base(data) { }

    public static FeaturesConfig Empty => new();

    public bool qr_code => this[nameof(qr_code)] is true;
    public bool enter_code => this[nameof(enter_code)] is true;
    public bool enter_code_hint => this[nameof(enter_code_hint)] is true;
}
