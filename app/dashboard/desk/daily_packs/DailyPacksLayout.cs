/*
 * Builds the two offer buttons, the countdown card and the two places between which DailyPacksView
 * moves that card. Build fills the mapping while it nests the nodes, then attaches it to the
 * holder of them all.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The offer of daily packs, around the middle of the pile of packs.</summary>
public static class DailyPacksLayout
{
    private const float Width = 236;
    private const float BesidePile = 292;

    public static DailyPacksMapping Build()
    {
        var ui = new DailyPacksMapping();
        // Both buttons share one spot, which works because DailyPacksView activates just one of
        // them, by whether the player is a guest.
        ui.GetPacksHolder = Holder(
                "GetPacks",
                ui.GetPackButton = offer("daily_packs.get_pack"),
                ui.GetPacksButton = offer("daily_packs.get_packs")
            )
            .At(Anchor.Center, BesidePile, -20)
            .Grouped();

        // A square turned by 45 degrees and centred 118 left of the middle, on the edge of the 236
        // wide card, so its outer corner points at the pile.
        ui.BubbleTip = Box(Theme.Paper, 4).Sized(26, 26).At(Anchor.Center, -Width / 2).Turned(45);
        ui.CountdownHolder = Card(
                ui.BubbleTip,
                Hint("daily_packs.next_packs").Centered().OneLine(),
                ui.Countdown = Countdown(Theme.HeadingSize, Theme.Ink)
            )
            .Named("NextPacks")
            .Padded(Theme.SpaceS)
            .Spaced(0)
            .Sized(Width)
            .Grouped();
        // The same spot as the offer's holder, so the countdown takes the offer's place when no
        // packs are waiting.
        ui.TargetWithPacks = Holder("WithPacks").At(Anchor.Center, BesidePile, -20);
        ui.TargetWithoutPacks = Holder("WithoutPacks").At(Anchor.Center, 0, -78);
        return ui.On(
            Holder("DailyPacks", ui.GetPacksHolder, ui.CountdownHolder, ui.TargetWithPacks, ui.TargetWithoutPacks)
        );
    }

    private static Button offer(string key)
    {
        var label = ButtonText(key);
        var button = PillButton(label, Theme.Gold).Sized(Width, Theme.ControlHeight);
        label.OfSize(Theme.CaptionSize).Node.Parent?.Padded(Theme.SpaceS, 0);
        var gift = Medallion("gift", Theme.Coral, 72).At(Anchor.Top, y: 62);
        gift.Require<Shape>().Shadowed(Theme.SmallShadow).Border = new Border(Theme.White, 4);
        button.Node.With(gift);
        // Both variants report the same click event, so tracking does not tell guests from others.
        return button.Tracked(ClickEvent.GetDailyPacks);
    }
}
