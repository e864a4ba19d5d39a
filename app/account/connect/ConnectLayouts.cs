/*
 * Registers and builds what a guest sees on the way to a full account: an empty start section, the
 * guest popup and a connect dialog for each variant. The builders both place the buttons and store
 * them in the mapping, from which ConnectView and GuestPopupView pick them up to listen for
 * clicks.
 */
using Ostralbum.Account.Views.Connect.Popup;
using static Ostralbum.Account.Views.AccountKit;

namespace Ostralbum.Account.Views.Connect;

/// <summary>The layouts with which a guest is asked to complete the account.</summary>
public static class ConnectLayouts
{
    public const string StartPath = "Account/Section - StartConnect";

    public static void Register(LayoutRegistry layouts)
    {
        // Empty, because StartConnectMediator leaves for the sign-in scene as early as Prepare.
        layouts.Register(StartPath, () => Section());
        layouts.Register<GuestPopupMapping>(GuestPopupView.POPUP_PREFAB, guestPopup);
        foreach (var section in ConnectSection.All)
            layouts.Register<ConnectMapping>(section.Path, ui => connect(ui, section));
    }

    /// <summary>
    /// Variants differ only in picture and introduction. The topic "codes", for example, gives the
    /// keys "account.connect.codes.title" and "account.connect.codes.text", so a new topic needs
    /// both translations.
    /// </summary>
    private static Node connect(ConnectMapping ui, ConnectSection section) =>
        Section(
            ui.Dialog = PosterDialog(
                section.Art,
                ui.CloseButton = DialogCloseButton(),
                Introduction($"account.connect.{section.Topic}.title", $"account.connect.{section.Topic}.text"),
                Benefits(),
                ui.RegisterButton = MainButton("account.sign_up", "person").Tracked(ClickEvent.ConnectRegister),
                ui.LoginButton = PlainButton("account.have_account").Tracked(ClickEvent.ConnectLogin),
                ui.GuestButton = LinkButton("account.connect.stay_guest")
            )
        );

    private static Node guestPopup(GuestPopupMapping ui)
    {
        var popup = Kit.Popup(
            ui,
            Crown("lock", Theme.Gold),
            Heading("account.guest.title").Centered(),
            Paragraph("account.guest.text").Centered(),
            Benefits(),
            Buttons(ui.CompleteButton = MainButton("account.guest.complete", "person")),
            ui.CloseButton = DialogCloseButton()
        );
        // The backdrop itself becomes a button, which lets GuestPopupView close the popup on a
        // click beside it.
        ui.BackdropButton = ui.NotificationBackdrop.Node.Add<Button>();
        return popup;
    }
}
