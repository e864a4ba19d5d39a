/*
 * Takes the whole summary for each text, so callers need not pick the time or percentage it uses.
 */
using Ostralbum.CodeBonusChance.Models;

namespace Ostralbum.CodeBonusChance.Services;

/// <summary>The texts of the bonus chance.</summary>
public interface ILocalizer
{
    string HintLabel(SummaryInfo summary);
    string InfoLabel(SummaryInfo summary);
    string LuckyInfo(SummaryInfo summary);
    string UnluckyInfo(SummaryInfo summary);
}
