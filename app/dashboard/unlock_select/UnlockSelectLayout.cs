/*
 * Builds the section's nodes and records them in the mappings through which UnlockSelectView,
 * SliderView and SlideView reach them. The slides are not made here: the row gets a template, from
 * which SliderView adds one card for each option.
 */
namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

/// <summary>The choice of what to scan: a row of cards.</summary>
public static class UnlockSelectLayout
{
    public const string Path = "Scenes/Dashboard/Section - UnlockSelect";

    public static Node Build(UnlockSelectMapping ui)
    {
        // SliderView puts each slide at sibling index 1, so the spacers stay at both ends: options
        // A and B give spacer, B, A, spacer.
        var row = Row(Spacer(), Spacer()).Spaced(Theme.SpaceM);
        ui.Slider = new SliderMapping { SlideHolder = row, SlidePrefab = new Template("Slide", slide) }.On(row);
        var body = Column(Lead("unlock_select.text").Centered(), row).Spaced(Theme.SpaceL).Justified(Align.Center);
        return Section(ui.Dialog = Page(Title("unlock_select.title"), body, ui.CloseButton = CloseButton()));
    }

    private static Node slide()
    {
        // Each card gets both a hint and a button; SlideView.Fill leaves one of them active.
        var ui = new SlideMapping();
        var card = Card(
            Holder("Picture", ui.Image = PictureFrame(360, 320)).Sized(360, 320),
            ui.Title = Caption().OfSize(Theme.BodySize).Centered().OneLine().Sized(height: Theme.SmallControlHeight),
            ui.Info = Paragraph().OfSize(Theme.CaptionSize).Centered().Shrinking().Tinted(Theme.TextMuted).Grow(),
            ui.Hint = Hint().Centered(),
            ui.UseButton = PillButton(ui.Use = ButtonText(), Theme.Teal).Named("Use")
        );
        ui.Info.VerticalAlign = Align.Start;
        return ui.On(card.Padded(new Insets(Theme.SpaceM, Theme.SpaceM, Theme.SpaceM, 32)).Sized(408, 680));
    }
}
