/*
 * Builds the labels of a countdown and hands them over in a CountdownMapping, without writing any
 * digits itself. The clock row and the text for long times share one column.
 */
using Orvo.Countdown;

namespace Ostralbum.Look;

public static partial class Kit
{
    /// <summary>Hours, minutes and seconds in cells of a fixed width, so that the line stands still while it ticks.</summary>
    public static CountdownMapping Countdown(float size, Color color)
    {
        // The labels are not tinted here; the colour travels in the mapping.
        var ui = new CountdownMapping { TextColor = color, TextFont = FontWeight.Black };
        ui.CountdownHolder = Row(
                ui.HoursDecadesLabel = digit(),
                ui.HoursUnitsLabel = digit(),
                ui.HoursSeparator = colon(),
                ui.MinutesDecadesLabel = digit(),
                ui.MinutesUnitsLabel = digit(),
                ui.SecondsSeparator = colon(),
                ui.SecondsDecadesLabel = digit(),
                ui.SecondsUnitsLabel = digit()
            )
            .Justified(Align.Center);
        // One label is both the holder and the text, so switching the holder switches the text
        // itself.
        ui.LongTimeHolder = ui.SomeDaysLabel = Lead().OfSize(size).Centered().OneLine();
        return ui.On(Column(ui.CountdownHolder, ui.LongTimeHolder).Named("Countdown"));

        Label digit() => Lead().OfSize(size).Centered().Sized(size * 0.62f, size * 1.2f);

        Label colon() => digit().Sized(size * 0.34f, size * 1.2f).Also(label => label.Text = ":");
    }
}
