/*
 * Reads the four summary values by the keys in Props. The numbers fall back to -1, which
 * Localizer's duration turns into an empty text rather than 0 minutes.
 */
namespace Ostralbum.CodeBonusChance.Models;

/// <summary>Reads the summary message.</summary>
public sealed class SummaryInfoMapper : ReadOnlyMapper<SummaryInfo>
{
    /// <summary>
    /// The three numbers are passed by position and share one type, so a swapped pair would still
    /// compile.
    /// </summary>
    public override SummaryInfo Read(Dictionary<string, object?>? data) =>
        new(
            Reader.StringOrEmpty(data, Props.show_hint),
            Reader.Long(data, Props.next_chance_in_seconds, -1),
            Reader.Long(data, Props.chance_perc, -1),
            Reader.Long(data, Props.chance_every_seconds, -1)
        );

    public static class Props
    {
        public const string show_hint = "show_hint";
        public const string next_chance_in_seconds = "next_chance_in_seconds";
        public const string chance_perc = "chance_perc";
        public const string chance_every_seconds = "chance_every_seconds";
    }
}
