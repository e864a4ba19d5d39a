namespace Ostralbum.Localizers;

/// <summary>Names a level; one that has no name of its own is called like the first.</summary>
public sealed class UserLevelLocalizer : IUserLevelLocalizer
{
    public const string FALLBACK_LEVEL = "type.user_level.level_0";

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string Level(long level)
    {
        var key = FormattableString.Invariant($"type.user_level.level_{level}");
        return Babel.Get(Babel.Has(key) ? key : FALLBACK_LEVEL);
    }

    public string Explanation(long level) => Babel.Get("type.user_level.explanation", "user_level", Level(level));
}
