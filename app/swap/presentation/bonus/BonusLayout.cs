/*
 * Builds the bonus popup and fills the mapping that BonusView drives. The dialog holds the texts,
 * the stage and the button, while confetti and stickers lie in a separate foreground group that
 * can fade on its own.
 */
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Swap.Views.ExecuteSwap.Bonus;

/// <summary>A dialog with a lit stage, on which the foreground's stickers settle.</summary>
public static class BonusLayout
{
    public static BonusMapping Build()
    {
        var ui = new BonusMapping();
        var close = GoldButton("general.continue").AnsweringEnter();
        // Created ahead of the dialog because it serves twice: it carries the layouter as its line
        // and is placed on the stage.
        var line = Holder("Line").Fill(Theme.SpaceL);
        ui.CloseButtons = [close];
        ui.StickerLayouter = line.Add(
            new CenteredLayouterMapping
            {
                LayoutLine = line,
                ScaleToFit = true,
                MaxSpacing = 0.15f,
                UseInducedRotation = true,
                TweenTime = 0.6f,
            }
        );
        ui.Dialog = Dialog(
            Crown("gift", Theme.Gold),
            ui.TitleLabel = Heading().Centered(),
            ui.InfoLabel = Paragraph().Centered(),
            Art("swap/bonus_stage").Node.With(line),
            Buttons(close)
        );
        // Comes after the dialog in the holder, so the stickers are drawn over the stage. The
        // fountains stand at the dialog's left and right edges and lean 25 degrees outwards from
        // the vertical.
        ui.Foreground = Holder(
                "Foreground",
                SwapConfetti.Fountain(115).At(Anchor.Center, -Theme.DialogWidth / 2, -160),
                SwapConfetti.Fountain(65).At(Anchor.Center, Theme.DialogWidth / 2, -160),
                ui.StickerArea = Holder("Stickers")
            )
            .Grouped();
        return ui.On(Holder("Bonus", ui.Backdrop = Backdrop(), ui.Dialog, ui.Foreground).Fill());
    }
}
