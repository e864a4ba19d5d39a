namespace Ostralbum.CodeBonusChance.Models;

/// <summary>Reads the outcome message.</summary>
public sealed class OutcomeInfoMapper : ReadOnlyMapper<OutcomeInfo>
{
    public override OutcomeInfo Read(Dictionary<string, object?>? data) =>
        new(Reader.Long(data, nameof(OutcomeInfo.bonus_sticker), -1));
}
