using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>The box for accepting a challenge's terms, and the link to them.</summary>
public sealed class AcceptTermsView : View
{
    private AcceptTermsMapping ui = null!;

    [Inject]
    public ChallengeSignals Signals { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Require<AcceptTermsMapping>();
        UIHelper.DetectClick(ui.ShowTermsButton, Signals.OpenTerms.Dispatch);
        UIHelper.DetectToggle(ui.AcceptTermsOptin, Signals.ToggleTermsOptin.Dispatch);
        Render(null);
    }

    public void Render(ChallengeStatus.Requirements.AcceptTerms? terms)
    {
        ui.Holder.Active = terms is not null;

        // The server's own answer must not go back to it as the player's choice.
        ui.AcceptTermsOptin.SetWithoutNotify(terms is { fulfilled: true });
    }
}
