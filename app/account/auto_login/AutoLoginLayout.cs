namespace Ostralbum.Account.Views.AutoLogin;

/// <summary>The layout of the silent login. It leaves the middle of the screen to the input block's spinner.</summary>
public static class AutoLoginLayout
{
    public const string Path = "Account/Section - AutoLogin";

    public static Node Build() =>
        Section(
            new AutoLoginMapping().On(
                Holder(
                        "Greeting",
                        Art("brand/wordmark", 720).At(Anchor.Center, y: 220),
                        Lead("account.auto_login").Centered().At(Anchor.Center, y: -120)
                    )
                    .Fill()
            )
        );
}
