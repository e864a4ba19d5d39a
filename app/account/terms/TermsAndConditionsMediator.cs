/*
 * Connects the dialog's buttons to their effects: accepting goes to the controller, and closing
 * goes back through the switcher.
 */
using Ostralbum.TermsAndConditions.Controllers;

namespace Ostralbum.TermsAndConditions.Views;

/// <summary>Accepts the terms, or goes back without.</summary>
public sealed class TermsAndConditionsMediator : SectionMediator
{
    [Inject]
    public TermsAndConditionsView View { get; set; } = null!;

    [Inject]
    public ITermsAndConditionsController Controller { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        // The cast gives null for a missing payload as well as for one of another type, so both
        // throw before a listener is registered.
        var payload =
            invoked as TermsAndConditionsPayload ?? throw new ArgumentException("There are no terms to show.");
        Listeners.Register(View.AcceptButtonClickSignal, Controller.AcceptTerms);
        Listeners.Register(View.CloseButtonClickSignal, Switcher.Back);
        View.PrepareFor(payload.Status);
    }
}
