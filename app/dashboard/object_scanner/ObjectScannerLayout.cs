/*
 * Builds the scanner screen and registers it, together with the two marker templates that
 * MarkerFactory asks for by name. The build function fills the ObjectScannerMapping as it goes,
 * and ObjectScannerView works on those nodes.
 */
namespace Ostralbum.Scanner;

/// <summary>The object scanner: a viewfinder over a drawn table.</summary>
public static class ObjectScannerLayout
{
    /// <summary>
    /// Bindings maps the screen to this same path, so the registration and the mapping stay in step
    /// through the constant.
    /// </summary>
    public const string Path = $"{Bindings.SECTION_PREFIX}Section - ObjectScanner";

    private const float FinderSize = 440;

    public static void Register(LayoutRegistry layouts)
    {
        layouts.Register<ObjectScannerMapping>(Path, build);
        layouts.Register(MarkerFactory.FlatMarker, () => Art("codes/finder", FinderSize).Tinted(Theme.Teal));
        layouts.Register(MarkerFactory.SolidMarker, () => LevelFace(Art("codes/finder", FinderSize), 0));
    }

    private static Node build(ObjectScannerMapping ui)
    {
        var table = Art("codes/table").Fill().Also(picture => picture.Mode = PictureMode.Cover);
        // The searching and found indicators lie over each other in the camera panel, and
        // ObjectScannerView.RenderState keeps just one of them active.
        ui.SearchingIndicator = Viewfinder(FinderSize).With(state("scan.searching", Theme.Navy));
        ui.FoundIndicator = Art("codes/finder", FinderSize)
            .Tinted(Theme.Teal)
            .Node.With(state("scan.found", Theme.Teal));
        var camera = Holder(
            "Camera",
            table,
            ui.SearchingIndicator,
            ui.FoundIndicator,
            ui.DebugLabel = Hint().OneLine().At(Anchor.TopLeft, Theme.SpaceM, -Theme.SpaceM)
        );
        var advice = Card(
            Medallion("scan", Theme.Teal, 128),
            ui.InfoLabel = Lead().Centered(),
            Paragraph("scan.fallback").Centered().Tinted(Theme.TextMuted),
            Buttons(ui.UseButton = PillButton(ui.UnlockLabel = ButtonText(), Theme.Gold, "gift").Named("Use"))
        );
        // The mask cuts the table picture, which covers its area, to the panel's rounded corners.
        var body = Row(
            camera.Carrying(new Mask { CornerRadius = Theme.Radius }).Sized(1120, 760),
            advice.Padded(Theme.SpaceL).Spaced(Theme.SpaceM).Justified(Align.Center).Sized(560, 760)
        );
        body.Spaced(Theme.SpaceL).Justified(Align.Center);
        // Dialog is the whole page, so the view's fades take in everything on it.
        return ui.Dialog = Page(Title("scan.title"), body, ui.CloseButton = CloseButton());
    }

    private static Node state(string key, Color fill) => Chip(Caption(key), fill).At(Anchor.Bottom, y: -Theme.SpaceXL);
}
