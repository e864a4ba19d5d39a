/*
 * Fetches challenges and sends the player's actions on the current one. A good reply to Get
 * replaces both parts of Info and then raises GetChallenge; an error reply to either message goes
 * to Error. Participate and AcceptTerms need a current challenge, so RequestChallenge must have
 * been answered first.
 */
using System.Linq;
using Ostralbum.Challenges.Mappers;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Controllers;

/// <summary>Keeps the last challenge that the game server sent. A failure leaves it as it was.</summary>
public sealed class ChallengeController : IChallengeController
{
    private readonly ChallengeMapper mapper = new();

    public Signal GetChallenge { get; } = new();
    public Signal<Error> Error { get; } = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    public ChallengeControllerInfo Info { get; } = new();

    [PostConstruct]
    public void PostConstruct()
    {
        Api.Dispatcher.AddSubscriber(Message.Challenge.Get, onChallenge);
        Api.Dispatcher.AddSubscriber(Message.Challenge.Action, onAction);
    }

    public void RequestChallenge(string? uid = null) =>
        Api.Send(
            Message.Challenge.Get,
            string.IsNullOrEmpty(uid) ? ApiObject.Empty : new ApiObject { ["challenge_uid"] = uid }
        );

    public void Participate() => act("participate", true);

    public void AcceptTerms(bool accept) => act("accept_terms", accept);

    private void act(string key, bool value)
    {
        // Without a current challenge nothing is sent and no signal is raised. Participate, for
        // example, sends the challenge's uid and "participate" as true.
        if (Info.current_challenge is { } challenge)
            Api.Send(Message.Challenge.Action, new ApiObject { ["challenge_uid"] = challenge.uid, [key] = value });
    }

    private void onChallenge(ApiResponse response)
    {
        if (response.GetError() is { } error)
        {
            Error.Dispatch(error);
            return;
        }

        // A reply without a "challenge" object sets this to null, which makes HasChallenges false.
        // Both parts are stored before the signal, so listeners read a matching pair.
        Info.current_challenge = ObjectReader.Nested(response.Data, "challenge", mapper);
        Info.available_challenges =
        [
            .. Reader.Lists.String(response.Data, "available_challenges", []).OfType<string>(),
        ];
        GetChallenge.Dispatch();
    }

    private void onAction(ApiResponse response)
    {
        // A success raises nothing here and leaves Info alone.
        if (response.GetError() is { } error)
            Error.Dispatch(error);
    }
}
