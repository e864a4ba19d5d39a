/*
 * Builds the dialog's node tree and fills a SignOnMapping in the same pass, by assigning each
 * control inside the expression that places it. The mapping is then attached to the popup, where
 * SignOnDialog fetches it with Require.
 */
using Ostralbum.Look;
using static Orvo.Engine.Containers;
using static Ostralbum.Look.Kit;

namespace Ostralbum.Desktop;

/// <summary>The layout of the sign-on dialog.</summary>
public static class SignOnLayout
{
    public static Node Build()
    {
        var ui = new SignOnMapping();
        // Shared by both tabs, so that they form one choice.
        var modes = new ToggleGroup();
        // Made before the popup, because both text fields refer to the button in Submitting. Its
        // label gets a text only in SignOnDialog.showMode.
        ui.Submit = PillButton(ui.SubmitLabel = ButtonText(), Theme.Teal).Named("Submit");
        ui.LoginCaption = Hint().Weighted(FontWeight.Bold);
        var popup = Popup(
            ui,
            Crown("person", Theme.Navy),
            Heading("sign_on.title").Centered(),
            Row(
                    Tabs(
                        ui.SignInTab = Tab(ButtonText("account.sign_in"), modes),
                        ui.SignUpTab = Tab(ButtonText("sign_on.sign_up"), modes)
                    )
                )
                .Justified(Align.Center),
            ui.Explanation = Paragraph().Centered().OneLine().Tinted(Theme.TextMuted),
            Column(ui.LoginCaption, ui.Login = Field("account.email_hint").Submitting(ui.Submit)).Spaced(Theme.SpaceXS),
            Labelled("account.password", ui.Password = PasswordField("account.password_hint").Submitting(ui.Submit)),
            ui.Remark = Hint().Centered().Shrinking().Sized(height: Theme.SmallControlHeight),
            ui.Submit,
            ui.PasswordReset = LinkButton("password_reset.open").Grouped(),
            ui.Close = DialogCloseButton()
        );
        return ui.On(popup.Named("SignOn"));
    }
}
