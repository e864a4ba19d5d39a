namespace Orvo.Countdown;

/// <summary>The parts of a countdown's layout: six digits for a short time, and a line of text for a long one.</summary>
public sealed class CountdownMapping : ViewMapping
{
    public Color TextColor = Color.White;
    public FontWeight TextFont = FontWeight.Bold;
    public Node CountdownHolder = null!;
    public Node LongTimeHolder = null!;
    public Label SomeDaysLabel = null!;
    public Label HoursDecadesLabel = null!;
    public Label HoursUnitsLabel = null!;
    public Label HoursSeparator = null!;
    public Label MinutesDecadesLabel = null!;
    public Label MinutesUnitsLabel = null!;
    public Label SecondsSeparator = null!;
    public Label SecondsDecadesLabel = null!;
    public Label SecondsUnitsLabel = null!;
}
