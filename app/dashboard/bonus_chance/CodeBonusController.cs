/*
 * Listens for the two bonus messages, maps their data to records and dispatches these as signals.
 * Only the summary is stored; an outcome is passed on and not kept. RequestSummary merely sends,
 * and the answer comes back through onSummary.
 */
using Ostralbum.CodeBonusChance.Models;

namespace Ostralbum.CodeBonusChance.Controllers;

/// <summary>Keeps the latest summary and passes outcomes on. Messages with an error are dropped.</summary>
public sealed class CodeBonusController : ICodeBonusController
{
    private readonly SummaryInfoMapper summaryMapper = new();
    private readonly OutcomeInfoMapper outcomeMapper = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    /// <summary>
    /// Starts as an empty summary, not null, so it can be read before the first answer.
    /// </summary>
    public SummaryInfo Summary { get; private set; } = new();
    public Signal<SummaryInfo> SummarySignal { get; } = new();
    public Signal<OutcomeInfo> OutcomeSignal { get; } = new();

    public void RequestSummary() => Api.Send(Message.CodeBonusChance.Summary);

    [PostConstruct]
    private void postConstruct()
    {
        Api.Dispatcher.AddSubscriber(Message.CodeBonusChance.Summary, onSummary);
        Api.Dispatcher.AddSubscriber(Message.CodeBonusChance.Outcome, onOutcome);
    }

    private void onSummary(ApiResponse response)
    {
        // The argument assigns Summary before Dispatch runs, so listeners that read the property
        // see the new value. An error keeps the former one.
        if (response.GetError() is null)
            SummarySignal.Dispatch(Summary = summaryMapper.Read(response.Data));
    }

    private void onOutcome(ApiResponse response)
    {
        if (response.GetError() is null)
            OutcomeSignal.Dispatch(outcomeMapper.Read(response.Data));
    }
}
