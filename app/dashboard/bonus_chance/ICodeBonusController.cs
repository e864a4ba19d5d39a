using Ostralbum.CodeBonusChance.Models;

namespace Ostralbum.CodeBonusChance.Controllers;

/// <summary>The server's lottery on redeemed codes. Outcomes come unasked, in the reply to a code.</summary>
public interface ICodeBonusController
{
    SummaryInfo Summary { get; }
    Signal<SummaryInfo> SummarySignal { get; }
    Signal<OutcomeInfo> OutcomeSignal { get; }

    void RequestSummary();
}
