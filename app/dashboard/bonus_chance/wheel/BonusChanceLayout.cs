/*
 * Builds the pill with the hint line, and the popup with the wheel. Popup fills one PopupMapping
 * in steps: the three text states, then, through stage, the wheel, the sticker's poses and its
 * animation, and finally the dialog. Nothing is spun or switched here; the timings, buttons and
 * nodes are left in the mapping for the code that runs the popup.
 */
namespace Ostralbum.CodeBonusChance.Views;

/// <summary>The bonus chance's line under the cube, and its wheel.</summary>
public static class BonusChanceLayout
{
    private const float WheelSize = 640;
    private const float StageSize = 760;
    private const float TextWidth = 560;

    public static SummaryMapping Summary()
    {
        var ui = new SummaryMapping();
        var plate = Pill(Theme.BarFill).Also(pill => pill.Border = new Border(Theme.Gold, 3));
        ui.Holder = plate
            .Node.AsRow(
                Icon("star", 36),
                ui.Label = Paragraph().OfSize(Theme.CaptionSize).Weighted(FontWeight.Medium).OneLine()
            )
            .Spaced(Theme.SpaceS)
            .Padded(32, 0)
            .Sized(height: 64);
        return ui.On(Holder("Summary", ui.Holder.At(Anchor.Center)));
    }

    public static PopupMapping Popup()
    {
        var ui = new PopupMapping
        {
            SpinDuration = 2.8f,
            AlphaUnlucky = 0.85f,
            ScaleUnlucky = new(0.85f, 0.85f, 1),
        };
        ui.InitialState = state(
            "title",
            ui.InfoLabel = Paragraph(),
            ui.SpinButton = GoldButton("code_bonus_chance.popup.spin", "refresh").AnsweringEnter()
        );
        ui.LuckyState = state(
            "lucky.title",
            ui.LuckyLabel = Paragraph(),
            ui.LuckyContinueButton = MainButton("general.continue", "check").AnsweringEnter()
        );
        ui.UnluckyState = state(
            "unlucky.title",
            ui.UnluckyLabel = Paragraph(),
            ui.UnluckyContinueButton = MainButton("general.continue").AnsweringEnter()
        );

        var texts = Holder("Texts", ui.InitialState, ui.LuckyState, ui.UnluckyState).Sized(TextWidth, StageSize);
        // The width is 760 for the stage, 560 for the texts and three times SpaceL, for the left
        // padding, the gap and the right padding.
        var sheet = Dialog(Row(stage(ui), texts).Spaced(Theme.SpaceL))
            .Padded(Theme.SpaceL)
            .Sized(StageSize + TextWidth + 3 * Theme.SpaceL);
        ui.Dialog = sheet.At(Anchor.Center, y: -Theme.SpaceM);
        return ui.On(Holder("BonusChance", sheet).Fill());
    }

    /// <summary>
    /// The title serves twice, as the node's name and as the end of the heading's key:
    /// "lucky.title" gives code_bonus_chance.popup.lucky.title.
    /// </summary>
    private static Node state(string title, Label text, Button button) =>
        Column(
                Caption("code_bonus_chance.popup.caption").Centered().Tinted(Theme.Accent),
                Heading($"code_bonus_chance.popup.{title}").OfSize(Theme.TitleSize).Centered(),
                Pill(Theme.Gold).Sized(96, 6),
                text.Centered(),
                Buttons(button.AtLeast(320))
            )
            .Named(title)
            .Spaced(Theme.SpaceM)
            .Justified(Align.Center)
            .Fill();

    private static Node stage(PopupMapping ui)
    {
        var bulbs = Art("codes/wheel_bulbs", WheelSize);
        // Near-equal times make a jump instead of a smooth turn: the bulbs rest at 0 until 0.35,
        // stand at 18 by 0.351 and stay there to 0.7, when the loop starts over.
        var chase = new Clip().Turn(bulbs, (0, 0), (0.35f, 0), (0.351f, 18), (0.7f, 18));
        ui.Pointer = Art("codes/wheel_pointer", WheelSize).Named("Pointer").Node.With(Art("brand/ball", 96));
        ui.Wheel = Holder("Wheel", Art("codes/wheel", WheelSize), bulbs.Node.Looping(chase), ui.Pointer).Grouped();

        var confetti = Confetti(new Between(0, 360));
        // Spawn and Goal are empty markers that hold poses: the first is 190 off centre, turned 40
        // and shrunk to 0.01, the second turned -4 and enlarged to 1.45.
        ui.GoldenStickerSpawn = Holder("Spawn").At(Anchor.Center, y: 190).Turned(40).Scaled(0.01f);
        ui.GoldenStickerGoal = Holder("Goal").Turned(-4).Scaled(1.45f);
        ui.GoldenStickerHolder = Holder("Prize");
        // Runs when it is given a sticker, and adds the animation to it: size 1 at 0.4, 1.14 at
        // 0.66 and 1 again at the end. The cue at 0.45 plays the same confetti object that is
        // mounted on the stage below.
        ui.StickerAnimatorController = sticker =>
            sticker
                .Add<Animator>()
                .State(
                    PopupView.GoldenStickerAnimation,
                    new Clip().Scale(sticker, (0.4f, 1), (0.66f, 1.14f), (1, 1, Ease.OutBack)).Cue(0.45f, confetti.Play)
                );

        var plate = Box(Theme.White, Theme.Radius).Named("Stage").Sized(StageSize, StageSize);
        plate.Gradient = Gradient.Radial(Theme.Blue, Theme.Navy, Theme.Ink);
        // The rays, at size 1300, overrun the 760 stage, so the mask clips them with the plate's
        // own corner radius.
        var light = Holder("Light", Rays(1300, Theme.Teal.WithAlpha(0.4f)))
            .Fill()
            .Carrying(new Mask { CornerRadius = Theme.Radius });
        return plate.Node.With(
            light,
            ui.Wheel,
            Holder("Confetti").Carrying(confetti),
            ui.GoldenStickerSpawn,
            ui.GoldenStickerGoal,
            ui.GoldenStickerHolder
        );
    }
}
