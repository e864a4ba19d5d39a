/*
 * Feeds a CountdownView from a beat that the tests dispatch by hand and reads back the text of its
 * labels. The constructor puts the beat into the context first, then builds the label tree and
 * adds the view last. Tests start a countdown, let time pass through beatAfter and compare the
 * joined text.
 */
using System.Linq;
using Orvo.Countdown;
using Orvo.Timing;

namespace Orvo.Tests.Services;

public sealed class CountdownViewTests : SceneTest
{
    private readonly EngineBeat beat = new();
    private readonly CountdownView view;

    public CountdownViewTests()
    {
        Context.Injection.Value<IBeat>(beat, BeatType.BySecond);
        var ui = new CountdownMapping();
        ui.LongTimeHolder = new Node().With(ui.SomeDaysLabel = label());
        ui.CountdownHolder = new Node().With(
            ui.HoursDecadesLabel = label(),
            ui.HoursUnitsLabel = label(),
            ui.HoursSeparator = label(":"),
            ui.MinutesDecadesLabel = label(),
            ui.MinutesUnitsLabel = label(),
            ui.SecondsSeparator = label(":"),
            ui.SecondsDecadesLabel = label(),
            ui.SecondsUnitsLabel = label()
        );
        view = Node.CreateInScene("Countdown")
            .With(ui.LongTimeHolder, ui.CountdownHolder)
            .Add(ui)
            .AddView<CountdownView>();
    }

    /// <summary>
    /// Labels are joined in tree order, so the constructor adds them in reading order. Only the
    /// part in use may contribute, or "2 days" would come with the colons of the separators.
    /// </summary>
    private string shown => view.Node.GetAllInChildren<Label>().Aggregate("", (text, label) => text + label.Text);

    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(86_400, "24:00:00")]
    [InlineData(172_799, "47:59:59")]
    [InlineData(172_800, "2 days")]
    public void LessThanTwoDaysShowAsDigits(long seconds, string expected)
    {
        view.StartCountdown(seconds);

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void ItCountsRealTimeStopsAtZeroAndLeavesTheBeatWhenDestroyed()
    {
        view.StartCountdown(100);
        beatAfter(30.5f);
        // 69.5 seconds remain and show as 70, so a begun second counts as a whole one. One beat
        // after 30.5 seconds is enough, which shows that elapsed time counts and not the number of
        // beats.
        Assert.Equal("00:01:10", shown);
        beatAfter(500);
        Assert.Equal("00:00:00", shown);

        view.StartCountdown(100);
        view.Node.Destroy();
        beatAfter(1);
        Assert.Empty(Game.Errors);
    }

    private void beatAfter(float seconds)
    {
        Game.Runtime.Step(seconds);
        beat.BeatSignal.Dispatch();
    }

    private static Label label(string text = "") => new Node().Add(new Label { Text = text });
}
