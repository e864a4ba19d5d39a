/*
 * Shows the inputs that the status asks for, collects their values and displays refusals. Init
 * must come first, since it fills the dictionary that PrepareFor, submit and RenderDenails rely
 * on. An input's active node is the record of whether it is needed; no separate state is kept.
 */
using Ostralbum.Account.Views;
using Ostralbum.Profile.Models;

namespace Ostralbum.Profile.Views;

/// <summary>The form that asks for what a profile lacks, and for nothing else.</summary>
public sealed class UpdateProfileView : DialogView<UpdateProfileMapping>
{
    /// <summary>
    /// These names are both the keys of the submitted fields and the keys under which denials are
    /// looked up, so they have to match the server's.
    /// </summary>
    private const string UsernameField = "username";
    private const string EmailField = "email";
    private const string CountryField = "country";

    private readonly Dictionary<string, AbstractInputView> inputs = [];

    public Signal<Dictionary<string, string>> SubmitSignal { get; } = new();
    public Signal CancelSignal { get; } = new();

    protected override Vector3? Edge => -Vector3.UnitY;

    public override void Init()
    {
        inputs[UsernameField] = UI.Username.AddView<StringInputView>();
        inputs[EmailField] = UI.Email.AddView<StringInputView>();
        inputs[CountryField] = UI.Country.AddView<CountryInputView>();
        UIHelper.DetectClick(UI.SubmitButton, submit);
        UIHelper.DetectClick(UI.CloseButton, CancelSignal.Dispatch);
    }

    public void PrepareFor(ProfileStatus status)
    {
        inputs[UsernameField].Prepare(status.needs_username);
        inputs[EmailField].Prepare(status.needs_email);
        inputs[CountryField].Prepare(status.needs_country);
    }

    public void RenderDenails(Denails denials)
    {
        // Inputs without a denial get null, which takes away a bubble left from the previous
        // attempt.
        inputs.ForEach((field, input) => input.RenderDenail(denials.For(field)));
        // The keys go to the first refused field, the one that the player mends next.
        var refused =
            inputs[UsernameField].IsRelevant && denials.For(UsernameField) is not null ? UI.Username
            : inputs[EmailField].IsRelevant && denials.For(EmailField) is not null ? UI.Email
            : null;
        // If username and email are both shown and refused, the username gets the focus. If the
        // country alone is refused, this is null and the focus stays where it is.
        refused?.Input.FocusAtEnd();
    }

    private void submit()
    {
        var fields = new Dictionary<string, string>();
        // Hidden inputs are left out: if just the email is needed, the dictionary holds the single
        // key "email".
        inputs.FindAll((_, input) => input.IsRelevant).ForEach((field, input) => fields[field] = input.Value);
        SubmitSignal.Dispatch(fields);
    }
}
