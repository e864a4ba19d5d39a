namespace Ostralbum.Look;

/// <summary>The invisible sheet that catches input during a wait, with a small spinner for the long ones.</summary>
public static class BlockOverlayLayout
{
    private const float BadgeSize = 112;
    private const float SpinnerSize = 60;

    public static void Register(LayoutRegistry layouts) =>
        layouts.Register<BlockPopupMapping>(BlockPopupView.PopupPrefab, overlay);

    private static Node overlay(BlockPopupMapping ui)
    {
        var sheet = new Node().Fill();
        sheet.Add(new Canvas { Layer = CanvasLayer.InputBlock });
        sheet.Add<HitArea>();
        return sheet.With(ui.Kringler = badge().At(Anchor.Center));
    }

    // The dark disc keeps the spinner visible on paper as well as on felt.
    private static Node badge()
    {
        var disc = new Node("Kringler").Sized(BadgeSize, BadgeSize);
        disc.Add(new Shape { Form = ShapeForm.Ellipse, Fill = Color.Black.WithAlpha(0.55f) });
        return disc.With(new Node("Spinner").Add<Spinner>().Sized(SpinnerSize, SpinnerSize).At(Anchor.Center));
    }
}
