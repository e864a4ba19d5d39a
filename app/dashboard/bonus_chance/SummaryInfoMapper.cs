namespace Ostralbum.CodeBonusChance.Models;

/// <summary>Reads the summary message.</summary>
public sealed class SummaryInfoMapper : ReadOnlyMapper<SummaryInfo>
{
    public override SummaryInfo Read(Dictionary<string, object?>? data) =>
        new(
            Reader.StringOrEmpty(data, nameof(SummaryInfo.show_hint)),
            Reader.Long(data, nameof(SummaryInfo.next_chance_in_seconds), -1),
            Reader.Long(data, nameof(SummaryInfo.chance_perc), -1),
            Reader.Long(data, nameof(SummaryInfo.chance_every_seconds), -1)
        );
}
