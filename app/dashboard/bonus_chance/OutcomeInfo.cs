namespace Ostralbum.CodeBonusChance.Models;

/// <summary>How a chance has turned out.</summary>
public sealed record OutcomeInfo(long bonus_sticker)
{
    public bool IsLucky => bonus_sticker > 0;
}
