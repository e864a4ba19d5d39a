using Ostralbum.TermsAndConditions.Models;

namespace Ostralbum.TermsAndConditions.Controllers;

/// <summary>Fetches the terms, and stores that the player accepts them.</summary>
public interface ITermsAndConditionsController
{
    Signal<Status> TermsStatusSignal { get; }
    Signal<Error> TermsStatusFailedSignal { get; }
    Signal AcceptTermsSucceedSignal { get; }
    Signal<Error> AcceptTermsFailedSignal { get; }

    void TermsStatus();
    void AcceptTerms();
}
