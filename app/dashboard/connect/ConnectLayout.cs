namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>A spinner and a line of text, until the desk is ready.</summary>
public static class ConnectLayout
{
    public const string Path = "Scenes/Dashboard/Section - Connect";

    public static Node Build(ConnectMapping ui) =>
        Section(
            ui.Window = Panel(Spinner(), Caption("connect.waiting").Centered().OneLine())
                .Padded(Theme.SpaceXL, Theme.SpaceL)
                .Spaced(Theme.SpaceM)
                .At(Anchor.Center)
                .Grouped()
        );
}
