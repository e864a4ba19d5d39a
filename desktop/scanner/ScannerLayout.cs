/*
 * Builds the dialog's nodes and stores those that change later in a ScannerMapping, which goes
 * onto the popup so that ScannerDialog can require it from there.
 */
using Ostralbum.Look;
using static Ostralbum.Look.Kit;

namespace Ostralbum.Desktop;

/// <summary>The layout of the QR scanner's dialog.</summary>
public static class ScannerLayout
{
    public static Node Build()
    {
        var ui = new ScannerMapping { Preview = PictureFrame(0, 0).Fill() };
        ui.Preview.Mode = PictureMode.Cover;
        // Mirrored, so that the code moves the way the hand does.
        ui.Preview.Node.LocalScale = new Vector3(-1, 1, 1);
        // The faint QR picture fills the screen's place until the first frame arrives, when the
        // dialog hides it. The preview covers the whole area, and the mask below cuts it to
        // rounded corners.
        var screen = Holder(
            "Screen",
            Box(Theme.Ink).Fill(),
            ui.NoPreview = Art("codes/qr", 220).Tinted(Theme.White.WithAlpha(0.22f)),
            ui.Preview,
            Viewfinder(340)
        );
        var popup = Popup(
            ui,
            Crown("scan", Theme.Teal),
            ui.Title = Heading().Centered(),
            screen.Sized(height: 420).Carrying(new Mask { CornerRadius = Theme.SmallRadius }),
            ui.Remark = Paragraph().Centered().Shrinking().Sized(height: Theme.ControlHeight),
            Buttons(ui.Pick = MainButton("scanner.pick")),
            ui.Close = DialogCloseButton()
        );
        return ui.On(popup.Named("Scanner"));
    }
}
