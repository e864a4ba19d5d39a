/*
 * Reads bonus_sticker with -1 as the fallback, which IsLucky counts as a loss because it asks for
 * more than 0.
 */
namespace Ostralbum.CodeBonusChance.Models;

/// <summary>Reads the outcome message.</summary>
public sealed class OutcomeInfoMapper : ReadOnlyMapper<OutcomeInfo>
{
    public override OutcomeInfo Read(Dictionary<string, object?>? data) =>
        new(Reader.Long(data, Props.bonus_sticker, -1));

    public static class Props
    {
        public const string bonus_sticker = "bonus_sticker";
    }
}
