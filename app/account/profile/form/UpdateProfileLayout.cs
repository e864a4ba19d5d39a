/*
 * Builds the profile form's node tree and fills UpdateProfileMapping on the way. The two text
 * inputs and the country input go through the same helper, which puts a label and control above an
 * error bubble. Build creates all three inputs; UpdateProfileView later hides those that are not
 * needed.
 */
using static Ostralbum.Account.Views.AccountKit;

namespace Ostralbum.Profile.Views;

/// <summary>The layout of the profile form.</summary>
public static class UpdateProfileLayout
{
    public const string Path = "Profile/Section - UpdateProfile";

    private const float BubbleHeight = 68;

    // As long a name as the server takes.
    private const int MaxUsernameLength = 20;

    public static Node Build(UpdateProfileMapping ui)
    {
        // Made first because the text inputs take it for Submitting.
        ui.SubmitButton = MainButton("profile.submit", "check").Tracked(ClickEvent.UpdateProfileSubmit);
        return Section(
            ui.Dialog = PosterDialog(
                "pass",
                ui.CloseButton = DialogCloseButton(),
                Introduction("profile.title", "profile.text"),
                Column(
                    ui.Username = textInput("profile.username", "profile.username_hint", ui.SubmitButton)
                        .Also(name => name.Input.MaxLength = MaxUsernameLength),
                    ui.Email = textInput("account.email", "account.email_hint", ui.SubmitButton),
                    ui.Country = countryInput()
                ),
                ui.SubmitButton
            )
        );
    }

    private static StringInputMapping textInput(string key, string placeholderKey, Button submit)
    {
        var ui = new StringInputMapping();
        // The field is stored in the mapping while the arguments are evaluated, so the mapping is
        // complete before input attaches it to its node.
        return input(ui, key, ui.Input = Field(placeholderKey).Submitting(submit));
    }

    private static CountryInputMapping countryInput()
    {
        var chosen = Paragraph();
        // The same paragraph is built into the drop-down and given to the select box as its label,
        // so both refer to one text.
        var ui = new CountryInputMapping
        {
            SelectBox = DropDown(chosen).Node.Add(new OrvoSelectBox { Label = chosen }),
        };
        return input(ui, "profile.country", ui.SelectBox);
    }

    /// <summary>
    /// Returns the mapping in its own type, so Build can assign it without a cast. The key serves
    /// both as the label's text key and as the node's name.
    /// </summary>
    private static T input<T>(T ui, string key, Node control)
        where T : AbstractInputMapping =>
        ui.On(Column(Labelled(key, control), ui.ValidationError = bubble()).Named(key));

    // The bubble's room is always there, so that a refusal does not move the controls.
    private static ValidationErrorMapping bubble()
    {
        var ui = new ValidationErrorMapping();
        // A square of 18 turned by 45 degrees is about 25 across its diagonal (18 × 1.41), and in
        // the bubble's colour its corner reads as a pointer.
        var tip = Box(Theme.DeepCoral, 3).Sized(18, 18).At(Anchor.TopLeft, 36, 6).Turned(45);
        ui.Label = Hint().Tinted(Theme.White).OneLine();
        ui.ErrorBubble = Box(Theme.DeepCoral, 12)
            .Node.AsRow(tip, ui.Label)
            .Padded(Theme.SpaceS, 0)
            .Fill(new Insets(0, Theme.SpaceXS, 0, Theme.SpaceS))
            .Grouped();
        return ui.On(Holder("ValidationError", ui.ErrorBubble).Sized(height: BubbleHeight));
    }
}
