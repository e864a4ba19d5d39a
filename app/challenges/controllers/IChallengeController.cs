using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Controllers;

/// <summary>Fetches one challenge at a time, and acts on it.</summary>
public interface IChallengeController
{
    /// <summary>Raised when a challenge has been stored. A successful action is answered in this way, too.</summary>
    Signal GetChallenge { get; }
    Signal<Error> Error { get; }
    ChallengeControllerInfo Info { get; }

    /// <summary>Without a uid, the server chooses.</summary>
    void RequestChallenge(string? uid = null);
    void Participate();
    void AcceptTerms(bool accept);
}
