/*
 * Puts the status text under one AutoLoginMapping, which AutoLoginView looks up and keeps inactive
 * until its mediator calls Show.
 */
namespace Ostralbum.Account.Views.AutoLogin;

/// <summary>The layout of the silent login.</summary>
public static class AutoLoginLayout
{
    public const string Path = "Account/Section - AutoLogin";

    public static Node Build() =>
        Section(
            new AutoLoginMapping().On(
                Holder("Greeting", TitleScreen.Below(TitleScreen.Status("account.auto_login"))).Fill()
            )
        );
}
