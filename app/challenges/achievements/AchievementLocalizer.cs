/*
 * Builds text keys from a prefix, a uid or type, and a postfix, and looks them up in Babel. Calls
 * with an achievement also pass its arguments for the placeholders; calls with a uid alone have
 * none to pass.
 */
using Ostralbum.Achievements.Models;

namespace Ostralbum.Achievements.Services;

/// <summary>Takes an achievement's own texts, or else those of its type. A bare uid without texts gives the key.</summary>
public sealed class AchievementLocalizer : IAchievementLocalizer
{
    public const string PREFIX_UID = "achievements.uid.";
    public const string PREFIX_TYPE = "achievements.type.";
    public const string POSTFIX_LABEL = ".label";
    public const string POSTFIX_DESCRIPTION = ".tooltip";

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string GetLabel(Achievement achievement) => text(achievement, POSTFIX_LABEL);

    public string GetLabel(string? uid) => textOrKey(PREFIX_UID + uid + POSTFIX_LABEL);

    public string GetDescription(Achievement achievement) => text(achievement, POSTFIX_DESCRIPTION);

    public string GetDescription(string? uid) => textOrKey(PREFIX_UID + uid + POSTFIX_DESCRIPTION);

    /// <summary>
    /// For uid "a" and type "b", a label is sought under "achievements.uid.a.label" and, if that is
    /// missing, taken from "achievements.type.b.label" without a further check.
    /// </summary>
    private string text(Achievement achievement, string postfix)
    {
        var ownKey = PREFIX_UID + achievement.uid + postfix;
        return Babel.Get(Babel.Has(ownKey) ? ownKey : PREFIX_TYPE + achievement.type + postfix, achievement.args);
    }

    private string textOrKey(string key) => Babel.Has(key) ? Babel.Get(key) : key;
}
