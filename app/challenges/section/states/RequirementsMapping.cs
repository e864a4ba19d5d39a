/*
 * Holds the joining controls that StatusLayout builds and RequirementsView drives, with the terms
 * line as a nested mapping.
 */
namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>The controls for joining.</summary>
public sealed class RequirementsMapping : ViewMapping
{
    public AcceptTermsMapping Terms = null!;
    public Button ParticipateButton = null!;
}
