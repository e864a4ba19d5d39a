/*
 * Ties each layout path to the function that builds its nodes. Bindings maps the account's routes
 * to the same paths, so a section finds its layout only if both sides use the one constant. With a
 * mapping type given, the build function receives a mapping to fill in, while AutoLoginLayout
 * creates its own.
 */
using Ostralbum.Account.Views.AutoLogin;
using Ostralbum.Account.Views.Connect;
using Ostralbum.Account.Views.Login;
using Ostralbum.Account.Views.LoginNotification;
using Ostralbum.Account.Views.NewAccount;
using Ostralbum.Account.Views.PasswordReset;
using Ostralbum.Profile.Views;
using Ostralbum.TermsAndConditions.Views;

namespace Ostralbum.Account.Views;

/// <summary>The layouts of every screen that has to do with the account.</summary>
public static class AccountLayouts
{
    public static void Register(LayoutRegistry layouts)
    {
        layouts.Register(AutoLoginLayout.Path, AutoLoginLayout.Build);
        layouts.Register<NewAccountMapping>(NewAccountLayout.Path, NewAccountLayout.Build);
        layouts.Register<LoginMapping>(LoginLayout.Path, LoginLayout.Build);
        layouts.Register<PasswordResetMapping>(PasswordResetLayout.Path, PasswordResetLayout.Build);
        layouts.Register<LoginNotificationMapping>(LoginNotificationLayout.Path, LoginNotificationLayout.Build);
        layouts.Register<UpdateProfileMapping>(UpdateProfileLayout.Path, UpdateProfileLayout.Build);
        layouts.Register<TermsAndConditionsMapping>(TermsAndConditionsLayout.Path, TermsAndConditionsLayout.Build);
        // The connect paths come from the ConnectSection list instead of single constants, so they
        // are registered in a loop there, along with the guest popup.
        ConnectLayouts.Register(layouts);
    }
}
