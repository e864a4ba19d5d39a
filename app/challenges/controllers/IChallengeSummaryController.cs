/*
 * RequestSummary returns no result; the outcome arrives through one of the two signals, with Info
 * filled before GetChallengeSummary.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Controllers;

/// <summary>Fetches the news about challenges.</summary>
public interface IChallengeSummaryController
{
    Signal GetChallengeSummary { get; }
    Signal<Error> Error { get; }
    ChallengeSummaryInfo Info { get; }

    void RequestSummary();
}
