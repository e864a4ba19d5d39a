/*
 * Lays out the desk's bar as a centred row of four flat entries and a gold account button. The
 * mapping's fields are assigned as the row is built, and NavigationView later wires them.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The bar at the foot of the desk.</summary>
public static class NavigationLayout
{
    private const float Height = 124;

    public static NavigationMapping Build()
    {
        var ui = new NavigationMapping();
        var bar = Box(Theme.BarFill).Named("NavigationBar").Node;
        bar.AsRow(
                ui.Challenges = entry("cup", "desk.navigation.challenges"),
                ui.SwapArea = entry("swap", "desk.navigation.swap_area"),
                ui.CollectorsTeam = entry("team", "desk.navigation.team"),
                ui.More = entry("menu", "desk.navigation.more"),
                ui.CompleteAccount = GoldButton("desk.complete_account", "person")
            )
            .Spaced(Theme.SpaceL)
            .Padded(Theme.SpaceL, 0)
            .Justified(Align.Center);
        (bar.AnchorMin, bar.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        // With the anchors in the two bottom corners these offsets stretch the bar over the full
        // width and make it 124 high.
        bar.SetOffsets(Vector2.Zero, new Vector2(0, Height));
        return ui.On(bar);
    }

    /// <summary>
    /// The text key also becomes the node's name, so renaming a key renames the entry's node.
    /// </summary>
    private static Button entry(string icon, string key) =>
        FlatButton(Row(Icon(icon), ButtonText(key)).Spaced(Theme.SpaceS).Padded(Theme.SpaceM, 0))
            .Named(key)
            .Sized(height: Theme.RoundButtonSize);
}
