namespace Ostralbum.Models.Boot;

/// <summary>Where the game server and the assets are, what is on offer, and whether the game is over.</summary>
public sealed class Config : Model
{
    public Config() { }

    public Config(Dictionary<string, object?> data)
        : base(data) { }

    public static Config Empty => new();

    public ApiConfig api => Val(nameof(api), ApiConfig.Empty);
    public AssetsConfig assets => Val(nameof(assets), AssetsConfig.Empty);
    public LocalesConfig locales => Val(nameof(locales), LocalesConfig.Empty);
    public GameOverConfig game_over => Val(nameof(game_over), GameOverConfig.Empty);
    public FeaturesConfig features => Val(nameof(features), FeaturesConfig.Empty);

    public bool HasApiConfig => !api.IsEmpty;
    public bool HasAssets => !assets.IsEmpty;
    public bool HasLocales => !locales.IsEmpty;
    public bool HasGameOver => !game_over.IsEmpty;
    public bool IsValid => HasApiConfig && HasAssets && HasLocales;

    /// <summary>Replaces each part that the data names; a part that is no object becomes an empty one.</summary>
    public override void Update(Dictionary<string, object?> data)
    {
        base.Update(data);
        replace(nameof(api), part => new ApiConfig(part));
        replace(nameof(assets), part => new AssetsConfig(part));
        replace(nameof(locales), part => new LocalesConfig(part));
        replace(nameof(game_over), part => new GameOverConfig(part));
        replace(nameof(features), part => new FeaturesConfig(part));

        void replace(string name, Func<Dictionary<string, object?>, Model> read)
        {
            if (data.Has(name))
                this[name] = read(data[name] as Dictionary<string, object?> ?? []);
        }
    }
}
