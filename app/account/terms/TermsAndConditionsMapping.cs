using Ostralbum.Account.Views;

namespace Ostralbum.TermsAndConditions.Views;

/// <summary>The terms dialog's text and buttons.</summary>
public sealed class TermsAndConditionsMapping : DialogMapping
{
    public Button SubmitButton = null!;
    public Button CloseButton = null!;
    public Label TermsLabel = null!;
}
