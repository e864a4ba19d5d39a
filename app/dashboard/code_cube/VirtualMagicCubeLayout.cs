/*
 * Builds the node tree of the code section and fills the mapping on the way, so that the view
 * finds each part there. Build sets the marker for the cube, the card with the ways of giving a
 * code, the window around it, the shine and the bonus popup; the private methods each make one
 * part and return its mapping. Many fields are assigned inside the calls that use them, so the
 * order of the statements counts.
 */
using Orvo.EngineExtensions;
using Orvo.Particles;
using Ostralbum.CodeBonusChance.Views;
using Ostralbum.Scenes.Dashboard.Views.MagicCube;
using Ostralbum.Scenes.Dashboard.Views.OpenPack;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>The code section: the form above the cube, in the room that the cube's content later takes.</summary>
public static class VirtualMagicCubeLayout
{
    public const string Path = "Scenes/Dashboard/Section - VirtualMagicCube";

    /// <summary>
    /// Used by the marker and by the shine, which keeps the light centred behind the cube when this
    /// changes.
    /// </summary>
    private const float CubeHeight = -215;
    private const float FormHeight = 195;
    /// <summary>
    /// Distance of each poster's middle from the centre. A poster is 368 wide and so reaches from
    /// 528 to 896; the card's edge is at 480, which leaves a gap of 48.
    /// </summary>
    private const float PosterOffset = 712;
    private const float ButtonWidth = 300;
    private const int MaxCodeLength = 200;

    public static Node Build(VirtualMagicCubeMapping ui)
    {
        ui.InMarkerVirtualMagicCube = Holder("InMarker").At(Anchor.Center, y: CubeHeight);
        // The view flies the cube to this marker's position and rotation, so the marker alone
        // decides how the cube comes to rest.
        ui.InMarkerVirtualMagicCube.LocalRotation = MagicCubeLayout.FacingPlayer;

        // The order is the order on the card: the waiting code comes first, above the ways of
        // giving another. The view only switches the parts on and off.
        var form = Card(
            ui.PreEnteredCode = preEnteredCode(),
            ui.EnterCode = enterCode(),
            ui.ScanCode = scanCode(),
            ui.iOSTextInfo = new IOSTextInfoMapping().On(Paragraph("magic_cube.website_hint").Centered())
        );
        ui.Window = Page(Title("magic_cube.title"), Holder("Body"), ui.CloseButton = CloseButton());
        // The two posters belong to the enter-code mapping but hang in the window, beside the
        // card. Switching the enter-code part off therefore doesn't hide them, and the view has to
        // switch them itself.
        ui.Window.Node.With(
            form.Spaced(Theme.SpaceM).Padded(Theme.SpaceL, Theme.SpaceM).Sized(960).At(Anchor.Center, y: FormHeight),
            ui.EnterCode.CodesStickersHint.Go,
            ui.EnterCode.CodesBrumoHint.Go,
            ui.CodeBonusChanceSummary = BonusChanceLayout.Summary().At(Anchor.Center, y: -482)
        );
        // The popup is the window's sibling, not its child. The window is faded out and blocked
        // during an unlock, and the wheel's buttons must still be seen and clicked then.
        return Section(
            ui.ShineSfx = shine(),
            ui.InMarkerVirtualMagicCube,
            ui.Window,
            ui.CodeBonusChancePopup = BonusChanceLayout.Popup()
        );
    }

    private static EnterCodeMapping enterCode()
    {
        // The button is made first, because the field is tied to it below.
        var ui = new EnterCodeMapping
        {
            RedeemButton = GoldButton("magic_cube.redeem", "gift")
                .Tracked(ClickEvent.EnterCodeSubmit)
                .Named("Redeem")
                .Sized(ButtonWidth, Theme.ControlHeight),
            CodesStickersHint = poster("local_stickers", "magic_cube.stickers_hint", -PosterOffset),
            CodesBrumoHint = poster("brumo_products", "magic_cube.brumo_hint", PosterOffset),
        };
        // Ties the field to the button, so that submitting the text redeems it as a click would.
        ui.CodeInput = Field("magic_cube.placeholder").Submitting(ui.RedeemButton);
        ui.CodeInput.MaxLength = MaxCodeLength;
        var entry = Row(ui.CodeInput.Grow(), ui.RedeemButton).Spaced(Theme.SpaceM);
        ui.Lead = Lead("magic_cube.text").Centered().OneLine();
        return ui.On(Column(ui.Lead, entry).Spaced(Theme.SpaceM).Named("EnterCode"));
    }

    private static PreEnteredCodeMapping preEnteredCode()
    {
        var ui = new PreEnteredCodeMapping();
        // As high as the field's row beneath it, which is there for another code.
        ui.RedeemButton = GoldButton("magic_cube.redeem", "gift")
            .Named("Redeem")
            .Sized(ButtonWidth, Theme.ControlHeight);
        // Padded at the sides only, as the height is fixed to that of the button next to it.
        var code = Well(ui.CodeLabel = Title().Centered()).Padded(Theme.SpaceM, 0).Sized(height: Theme.ControlHeight);
        var column = Column(
            Lead("magic_cube.prefilled").Centered().OneLine(),
            Row(code.Grow(), ui.RedeemButton).Spaced(Theme.SpaceM)
        );
        return ui.On(column.Spaced(Theme.SpaceM).Named("PreEnteredCode"));
    }

    private static ScanCodeMapping scanCode()
    {
        var ui = new ScanCodeMapping();
        // The label grows to fill the room between the two buttons, so they keep their places
        // whatever the length of the scanned code.
        var row = Row(
            ui.ScanButton = SmallButton("magic_cube.scan", Theme.Teal, "scan"),
            ui.CodeLabel = Lead().Centered().OneLine().Grow(),
            ui.RedeemButton = SmallButton("magic_cube.redeem_scanned", Theme.Gold).Named("Redeem")
        );
        return ui.On(Well(row.Spaced(Theme.SpaceS)).Padded(Theme.SpaceM, 20).Named("ScanCode"));
    }

    private static OrvoGameObject poster(string picture, string key, float x)
    {
        // One key serves both texts and the node's name: "magic_cube.brumo_hint" reads
        // "magic_cube.brumo_hint.title" and "magic_cube.brumo_hint.text". The picture is only the
        // last part of the art's path.
        var poster = Panel(
            Art($"unlock_select/unlockSelectImage__{picture}", 320),
            Caption($"{key}.title").Centered().Tinted(Theme.Accent),
            Paragraph($"{key}.text").OfSize(Theme.CaptionSize).Centered()
        );
        poster
            .Named(key)
            .Padded(new Insets(Theme.SpaceM, Theme.SpaceM, Theme.SpaceM, 32))
            .Sized(368)
            .At(Anchor.Center, x);
        // The view lifts the pivot above the form; this one leaves their top edges level.
        poster.Pivot = new Vector2(0.5f, 1.08f);
        return new OrvoGameObject(poster);
    }

    // Behind the cube, which is a 3D thing and so lies under the sections.
    private static SimpleAnimatedDecorMapping shine()
    {
        var light = Holder(
                "Shine",
                Rays(1300, Theme.Accent.WithAlpha(0.22f)),
                Glow(Theme.Gold.WithAlpha(0.3f), 900, 800)
            )
            .Grouped();
        // The light is fully opaque at 0.2 but grows until 0.25, from 0.3 of its size, so it still
        // opens out a little after it has appeared.
        var player = OpenPackLayout.Light(
            light,
            new Clip().Alpha(light, (0, 0), (0.2f, 1)).Scale(light, (0, 0.3f), (0.25f, 1, Ease.OutCubic))
        );
        // Kept in a variable because it is needed twice: the node carries it, and the decor below
        // has to know it to run it.
        var sparks = new ParticleEmitter
        {
            Look = ParticleLook.Sparkle,
            Burst = 14,
            Rate = 7,
            Lifetime = new Between(1, 1.8f),
            Size = new Between(24, 56),
            Speed = new Between(20, 70),
            Direction = new Between(60, 120),
            Colors = [Theme.Gold, Theme.Paper],
        };
        var node = Holder("ShineSfx", player, Holder("Sparks").Sized(820, 420).Carrying(sparks));
        // The canvas sits on the outer node, so the light and the sparks go behind the cube
        // together.
        node.At(Anchor.Center, y: CubeHeight).Carrying(new Canvas { Layer = CanvasLayer.Backdrop, Order = 1 });
        return new SimpleAnimatedDecorMapping
        {
            AnimationPlayer = player,
            Decor = node.Add(new Decor { Particles = [sparks], Duration = 0.2f }),
        }.On(node);
    }
}
