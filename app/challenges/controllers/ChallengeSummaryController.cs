/*
 * Fetches the challenge summary and keeps it in Info. RequestSummary sends an empty message, and
 * onSummary answers with either Error or GetChallengeSummary. Init subscribes after Api has been
 * injected.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Controllers;

/// <summary>Keeps the last summary that the game server sent. A failure leaves it as it was.</summary>
public sealed class ChallengeSummaryController : IChallengeSummaryController
{
    public Signal GetChallengeSummary { get; } = new();
    public Signal<Error> Error { get; } = new();
    public ChallengeSummaryInfo Info { get; } = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    [PostConstruct]
    public void Init() => Api.Dispatcher.AddSubscriber(Message.Challenge.Summary, onSummary);

    public void RequestSummary() => Api.Send(Message.Challenge.Summary, ApiObject.Empty);

    private void onSummary(ApiResponse response)
    {
        if (response.GetError() is { } error)
        {
            Error.Dispatch(error);
            return;
        }

        // The same Info object is updated in place, so references to it stay valid. The signal
        // follows the last assignment, so that listeners do not see a half-written summary.
        Info.has_just_completed_challenge = Reader.Bool(response.Data, "has_just_completed_challenge");
        Info.has_new_challenge = Reader.Bool(response.Data, "has_new_challenge");
        Info.num_available_challenges = Reader.Long(response.Data, "num_available_challenges");
        GetChallengeSummary.Dispatch();
    }
}
