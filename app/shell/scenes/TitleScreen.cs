namespace Ostralbum;

/// <summary>The look of all that comes before the game proper: the logo above, and a dialog or a line of text below.</summary>
public static class TitleScreen
{
    private const float LogoRise = 280;
    private const float DialogDrop = 250;

    /// <summary>A scene that keeps the logo in place while its sections come and go.</summary>
    /// <param name="logoRoutes">The sections that are laid out below the logo, when not all of them are.</param>
    public static Node Scene(string name, SceneRoot root, params string[] logoRoutes)
    {
        var logo = Holder("Title", Logo()).Carrying(new Canvas { Layer = CanvasLayer.Backdrop, Order = 1 });
        if (logoRoutes is not [])
            logo.Add(new TitleLogoView { Logo = logo.Grouped(), Routes = logoRoutes });
        return Stage(name, logo).Carrying(root);
    }

    public static Node Logo() =>
        Holder(
                "Logo",
                Art("shell/glow", 1500).At(Anchor.Center, y: 30),
                fan().At(Anchor.Center, y: 70),
                Art("brand/emblem", height: 280).At(Anchor.Center, y: 70),
                Art("brand/wordmark", 760).At(Anchor.Center, y: -150)
            )
            .At(Anchor.Center, y: LogoRise);

    /// <summary>A section whose content is centred in the room under the logo.</summary>
    public static CanvasGroup Below(params Generic.IEnumerable<Node> content) =>
        Section(Holder("Content", content).Fill(new Insets(0, DialogDrop, 0, -DialogDrop)));

    /// <summary>What the player reads while a request is under way.</summary>
    public static Label Status(string key) => Caption(key).Centered().Tinted(Theme.TextMuted).At(Anchor.Center, y: 80);

    /// <summary>A sticker with a team's crest, as decoration.</summary>
    public static Node CrestSticker(string code) =>
        Box(Theme.White, 12)
            .Shadowed(Theme.SmallShadow)
            .Sized(162, 216)
            .Node.With(
                Art("stickers/ground_logo", 144, 198).At(Anchor.Center),
                Art($"crests/{code}", 118).At(Anchor.Center)
            );

    // Places count from the middle. The outer stickers come first, so that the inner ones lie on top.
    private static Node fan() =>
        Holder(
            "Fan",
            fanned("JPN", -3),
            fanned("BRA", 3),
            fanned("SEN", -2),
            fanned("MEX", 2),
            fanned("FRA", -1),
            fanned("ARG", 1)
        );

    private static Node fanned(string code, int place) =>
        CrestSticker(code)
            .At(Anchor.Center, 50 * Math.Sign(place) + 128 * place, 10 - 7 * place * place)
            .Turned(-8 * place);
}
