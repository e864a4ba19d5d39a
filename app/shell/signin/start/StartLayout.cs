/*
 * Builds the welcome screen's node tree and fills the mapping on the way. Both buttons are made
 * before the tree, because each card takes its finished button as an argument. The returned
 * section is also stored as the window, which the view later fades.
 */
namespace Ostralbum.Signin;

/// <summary>The welcome screen.</summary>
public static class StartLayout
{
    public const string Path = "Scenes/Signin/Section - Start";

    public static Node Build(StartMapping ui)
    {
        ui.NewAccountButton = GoldButton("start.new.button");
        ui.SignInButton = MainButton("start.sign_in.button").Tracked(ClickEvent.LoginVusk);
        // The logo belongs to the scene, so that it stays while the window waits to come in.
        return ui.Window = Section(
            TitleScreen.Below(
                Row(
                        choice("start.new", "gift", Theme.Gold, ui.NewAccountButton),
                        choice("start.sign_in", "person", Theme.Teal, ui.SignInButton)
                    )
                    .Spaced(Theme.SpaceL)
                    .Aligned(Align.Stretch)
                    .At(Anchor.Center)
            )
        );
    }

    /// <summary>
    /// Both texts come from the key: "start.new" gives "start.new.title" and "start.new.text".
    /// </summary>
    private static Node choice(string key, string icon, Color color, Button button) =>
        Card(
                Crown(icon, color),
                Gap(Theme.SpaceXS),
                Heading($"{key}.title").Centered().OneLine(),
                Paragraph($"{key}.text").Centered().Grow(),
                Buttons(button)
            )
            .Padded(Theme.SpaceL)
            .Sized(600);
}
