/*
 * Turns clicks on the dialog's two buttons into signals for the mediator, and shows the terms text
 * of the status it is given.
 */
using Ostralbum.Account.Views;
using Ostralbum.TermsAndConditions.Models;

namespace Ostralbum.TermsAndConditions.Views;

/// <summary>Shows the terms that the player is to accept.</summary>
public sealed class TermsAndConditionsView : DialogView<TermsAndConditionsMapping>
{
    public Signal AcceptButtonClickSignal { get; } = new();
    public Signal CloseButtonClickSignal { get; } = new();

    public override void Init()
    {
        // Leaves the label blank until PrepareFor sets the text.
        UI.TermsLabel.Text = "";
        UIHelper.DetectClick(UI.SubmitButton, AcceptButtonClickSignal.Dispatch);
        UIHelper.DetectClick(UI.CloseButton, CloseButtonClickSignal.Dispatch);
    }

    public void PrepareFor(Status status) => UI.TermsLabel.Text = status.terms_content;
}
