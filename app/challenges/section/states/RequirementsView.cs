/*
 * Sets the join button and the terms line from the given requirements, and sends clicks out as
 * signals without changing its own state. PostConstruct wires the controls, then renders null so
 * that both start closed.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge.Status;

/// <summary>The terms and the button for joining, which only the server's word enables.</summary>
public sealed class RequirementsView : View
{
    private RequirementsMapping ui = null!;
    private AcceptTermsView acceptTerms = null!;

    [Inject]
    public ChallengeSignals Signals { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Require<RequirementsMapping>();
        // Must precede Render(null), which already calls acceptTerms.
        acceptTerms = ui.Terms.AddView<AcceptTermsView>();
        UIHelper.DetectClick(ui.ParticipateButton, Signals.Participate.Dispatch);
        Render(null);
    }

    public void Render(ChallengeStatus.Requirements? requirements)
    {
        // Null requirements fail the pattern, so they leave the button off.
        ui.ParticipateButton.Interactable = requirements is { user_can_participate: true };
        acceptTerms.Render(requirements?.accept_terms);
    }
}
