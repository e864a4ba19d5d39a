namespace Ostralbum.Challenges.Views.Main;

/// <summary>The new-challenge bubble. Its node is the tip of its tail, to be placed on what it points at.</summary>
public static class BubbleLayout
{
    public static BubbleMapping Build()
    {
        var ui = new BubbleMapping();
        var tail = Box(Theme.Gold, 4).Sized(26, 26).Turned(45).At(Anchor.Center, y: 18);
        var body = Pill(Theme.Gold)
            .Shadowed(Theme.SmallShadow)
            .Node.AsRow(
                Icon("star", 28).Tinted(Theme.Ink),
                ButtonText("challenge.bubble.new").OfSize(Theme.SmallSize).Tinted(Theme.Ink)
            )
            .Padded(Theme.SpaceM, 0)
            .Spaced(Theme.SpaceXS)
            .Sized(height: Theme.SmallControlHeight)
            .At(Anchor.Bottom, y: 14);
        ui.Dialog = Holder("Dialog", body, tail).Grouped();
        return ui.On(Holder("ChallengeBubble", ui.Dialog));
    }
}
