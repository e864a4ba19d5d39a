/*
 * Looks up the bonus chance's texts and fills in values from the summary. A hint other than the
 * countdown becomes the last part of its key, so a new hint from the server needs a matching text.
 * Times pass through duration, which picks the unit, and count, which rounds up.
 */
using Ostralbum.CodeBonusChance.Models;

namespace Ostralbum.CodeBonusChance.Services;

/// <summary>Words a summary, with its times rounded up to whole hours or minutes.</summary>
public sealed class Localizer : ILocalizer
{
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public string HintLabel(SummaryInfo summary) =>
        summary.show_hint switch
        {
            "" => "",
            Models.Hint.countdown => withCountdown("hint.countdown", summary.next_chance_in_seconds),
            var hint => Babel.Get($"code_bonus_chance.hint.{hint}"),
        };

    public string InfoLabel(SummaryInfo summary) =>
        Babel.Get(
            "code_bonus_chance.popup.info",
            "duration",
            duration(summary.chance_every_seconds),
            "percentage",
            $"{summary.chance_perc}"
        );

    /// <summary>
    /// Uses the whole interval, not next_chance_in_seconds as the countdown hint does.
    /// </summary>
    public string LuckyInfo(SummaryInfo summary) => withCountdown("popup.lucky.info", summary.chance_every_seconds);

    public string UnluckyInfo(SummaryInfo summary) => withCountdown("popup.unlucky.info", summary.chance_every_seconds);

    private string withCountdown(string key, long seconds) =>
        Babel.Get($"code_bonus_chance.{key}", "countdown", duration(seconds));

    /// <summary>
    /// Exactly 3600 seconds still reads as 60 minutes, but 3601 as 2 hours. Negative values, such
    /// as the mapper's -1 fallback, give no text, while 0 gives 0 minutes.
    /// </summary>
    private string duration(long seconds) =>
        seconds switch
        {
            < 0 => "",
            > SecondsPerHour => Babel.Get("general.countdown_hours_short", "hours", count(seconds, SecondsPerHour)),
            _ => Babel.Get("general.countdown_minutes_short", "minutes", count(seconds, SecondsPerMinute)),
        };

    /// <summary>
    /// The float unit keeps the fraction for Ceiling: 61 / 60 is about 1.02 and gives 2, where
    /// whole-number division would give 1.
    /// </summary>
    private static string count(long seconds, float unit) => $"{(long)MathF.Ceiling(seconds / unit)}";
}
