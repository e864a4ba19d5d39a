/*
 * Builds the node tree of the pack opening and fills OpenPackMapping with the parts that get
 * animated or switched. Build puts together the light, the pending spinner, the title dialog, the
 * received stickers, the waiting dialog and the close button. The stickers and the waiting dialog
 * start hidden.
 */
using Orvo.Animation;

namespace Ostralbum.Scenes.Dashboard.Views.OpenPack;

/// <summary>The pack opening: a lit stage with a title above it and a button below.</summary>
public static class OpenPackLayout
{
    public const string Path = "Scenes/Dashboard/Section - OpenPack";

    public static Node Build(OpenPackMapping ui)
    {
        ui.OkButton = MainButton("general.continue", "check").AtLeast(320);
        // Title and button are separate parts under one mapping, and the button is the same
        // OkButton that the outer mapping holds.
        var heading = new TitleDialogMapping
        {
            Title = Page(Title("open_pack.title"), Holder("Body")).Named("Title"),
            Button = Overlay(ui.OkButton).At(Anchor.Center, y: -430).Grouped(),
        };
        return Section(
            ui.BgDecoAnimation = spotlight(),
            ui.Pending = Holder("Pending", Spinner(96)).Grouped().Carrying(new FadeInOnStart()),
            ui.TitleDialog = heading.On(Holder("TitleDialog", heading.Title, heading.Button).Fill()),
            ui.ReceivedStickers = ReceivedStickersLayout.Build().Hidden(),
            ui.Wait = wait().Hidden(),
            ui.CloseButton = CloseButton()
        );
    }

    /// <summary>A light that comes on with a clip, and fades out from wherever that has got to.</summary>
    public static SimpleAnimationPlayerMapping Light(CanvasGroup light, Clip coming)
    {
        // Serves as both the resting state and the way out. Its single key at alpha 0 has no
        // starting value, so the 0.35 second transition blends from whatever brightness the light
        // has reached.
        var dark = new Clip().Alpha(light, (0, 0));
        var node = Holder("Light", light);
        return new SimpleAnimationPlayerMapping
        {
            Animator = node.Add<Animator>()
                .DefaultState("Dark", dark)
                .State(SimpleAnimationPlayer.InAnimation, coming)
                .State(SimpleAnimationPlayer.OutAnimation, dark),
            OutAnimation = new(TransitionDuration: 0.35f),
        }.On(node);
    }

    private static SimpleAnimationPlayerMapping spotlight()
    {
        var light = Holder("Rays", Rays(1300, Theme.Accent.WithAlpha(0.2f))).Grouped();
        // The group fades in over 0.5 seconds while the rays grow from 0.4 to full size in 0.6.
        // The rays' own colour has an alpha of 0.2, so they stay faint at full group alpha.
        return Light(
            light,
            new Clip().Alpha(light, (0, 0), (0.5f, 1)).Scale(light, (0, 0.4f), (0.6f, 1, Ease.OutCubic))
        );
    }

    private static WaitMapping wait()
    {
        var ui = new WaitMapping();
        // The reason text is filled in later and may be long, so it shrinks to stay within a
        // height of 160. The guest hint and its button sit in one well, which can be shown or
        // hidden as a whole.
        ui.Dialog = Dialog(
            Crown("clock", Theme.Gold),
            Heading("open_pack.wait.title").Centered(),
            ui.ReasonText = Paragraph().Centered().Shrinking().AtMost(height: 160),
            ui.Countdown = Countdown(Theme.DisplaySize, Theme.DeepTeal),
            ui.CompleteAccount = Well(
                Paragraph("open_pack.wait.guest").Centered(),
                Buttons(ui.CompleteAccountButton = GoldButton("desk.complete_account", "person"))
            )
        );
        return ui.On(Holder("Wait", ui.Dialog).At(Anchor.Center, y: -50));
    }
}
