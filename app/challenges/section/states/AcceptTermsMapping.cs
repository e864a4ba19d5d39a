namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>The line with a challenge's terms.</summary>
public sealed class AcceptTermsMapping : ViewMapping
{
    public Node Holder = null!;
    public Toggle AcceptTermsOptin = null!;
    public Button ShowTermsButton = null!;
}
