/*
 * Builds the share panel and keeps the nodes that SharePanel fills in a mapping on the popup.
 */
using Ostralbum.Look;
using static Ostralbum.Look.Kit;

namespace Ostralbum.Desktop;

/// <summary>The layout of the share panel.</summary>
public static class SharePanelLayout
{
    public static Node Build()
    {
        var ui = new SharePanelMapping();
        // Subject, text and link are separate labels because the panel hides each one that is
        // empty. A long text shrinks, and ends in an ellipsis beyond its height of 320.
        var popup = Popup(
            ui,
            Crown("share", Theme.Teal),
            Heading("sharing.title").Centered(),
            Well(
                ui.Subject = Lead().OneLine(),
                ui.Text = Paragraph().Shrinking().AtMost(height: 320).Also(text => text.Ellipsis = true),
                ui.Link = Hint().Tinted(Theme.Accent).OneLine()
            ),
            Hint("sharing.hint").Centered(),
            Buttons(
                ui.Close = PlainButton("general.close").ClosingOnEscape(),
                ui.Copy = PillButton(ui.CopyLabel = ButtonText(), Theme.Teal, "copy").Named("Copy")
            )
        );
        return ui.On(popup);
    }
}
