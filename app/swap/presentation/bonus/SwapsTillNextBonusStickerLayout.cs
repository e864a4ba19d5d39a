namespace Ostralbum.Swap.Views.ExecuteSwap.SwapsTillNextBonusSticker;

/// <summary>A ball on its way along numbered stops to a gift.</summary>
public static class SwapsTillNextBonusStickerLayout
{
    /// <summary>
    /// As many as the swaps that earn a bonus with the server's default rules. Under another rule the popup's text still
    /// gives the configured number, and a count beyond the last stop waits on it.
    /// </summary>
    private const int Steps = 5;
    private const float StepWidth = 136;
    private const float GiftX = Steps * StepWidth / 2 - 10;
    private const float TrackY = -36;

    public static SwapsTillNextBonusStickerMapping Build()
    {
        var close = MainButton("general.continue").AnsweringEnter();
        var ui = new SwapsTillNextBonusStickerMapping { CloseButtons = [close], UntilSteps = new Node[Steps] };
        for (var i = 0; i < Steps; i++)
            ui.UntilSteps[i] = stop(swapsLeft: i + 1);
        var track = Holder("Track", Pill(Theme.PaperShade).Sized(Steps * StepWidth, 14).At(Anchor.Center, -10, TrackY))
            .With(ui.UntilSteps)
            .With(Medallion("gift", Theme.Gold, 116).At(Anchor.Center, GiftX, TrackY), ui.UntilHandle = handle())
            .Sized(height: 210);
        ui.Dialog = Dialog(
                Crown("swap", Theme.Teal),
                ui.TitleLabel = Heading().Centered(),
                track,
                ui.InfoLabel = Paragraph().Centered(),
                Buttons(close)
            )
            .Sized(1000);
        return ui.On(Holder("SwapsTillNextBonus", ui.Backdrop = Backdrop(), ui.Dialog).Fill());
    }

    private static Node stop(int swapsLeft) =>
        Disc(Theme.PaperShade, 68)
            .Node.With(Lead().Weighted(FontWeight.Black).Centered().Fill().Also(number => number.Text = $"{swapsLeft}"))
            .At(Anchor.Center, GiftX - swapsLeft * StepWidth, TrackY)
            .Scaled(1.12f - 0.04f * swapsLeft);

    private static Node handle()
    {
        var ring = Disc(Color.Clear, 80).Named("Handle");
        ring.Border = new Border(Theme.Teal, 8);
        return ring.Node.With(Art("brand/ball", 76).At(Anchor.Center, y: 86));
    }
}
