using System.Globalization;
using Orvo.Timing;

namespace Orvo.Countdown;

/// <summary>Shows a remaining time. It ticks with the shared beat but counts real time, so late beats do no harm.</summary>
public sealed class CountdownView : View
{
    private const long SecondsPerDay = 24 * 60 * 60;

    private readonly Listeners listeners = new();
    private CountdownMapping ui = null!;
    private long initialCountdown;
    private float countUp;
    private float lastTime;

    [Inject(BeatType.BySecond)]
    public IBeat GlobalBeat { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    private Label[] digits =>
        [
            ui.HoursDecadesLabel,
            ui.HoursUnitsLabel,
            ui.MinutesDecadesLabel,
            ui.MinutesUnitsLabel,
            ui.SecondsDecadesLabel,
            ui.SecondsUnitsLabel,
        ];

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Require<CountdownMapping>();
        listeners.Register(GlobalBeat.BeatSignal, onBeat).AddAll();
        Label[] labels = [.. digits, ui.HoursSeparator, ui.SecondsSeparator, ui.SomeDaysLabel];
        foreach (var label in labels)
        {
            label.Color = ui.TextColor;
            label.Weight = ui.TextFont;
        }
        render(0);
    }

    public void StartCountdown(long seconds)
    {
        initialCountdown = seconds;
        countUp = 0;
        lastTime = Clock.RealTime;
        render(Math.Max(seconds, 0));
    }

    protected override void OnDestroy()
    {
        listeners.Clear();
        base.OnDestroy();
    }

    private void onBeat()
    {
        if (countUp >= initialCountdown)
            return;

        countUp += Clock.RealTime - lastTime;
        lastTime = Clock.RealTime;
        render(Math.Max(initialCountdown - (long)countUp, 0));
    }

    private void render(long seconds)
    {
        var days = seconds / SecondsPerDay;
        var isLong = days > 1;
        ui.LongTimeHolder.Active = isLong;
        ui.CountdownHolder.Active = !isLong;
        if (isLong)
        {
            ui.SomeDaysLabel.Text = Babel.Get("general.countdown_days", "days", days);
            return;
        }

        var text = string.Create(
            CultureInfo.InvariantCulture,
            $"{seconds / 3600:00}{seconds / 60 % 60:00}{seconds % 60:00}"
        );
        digits.ForEach((label, index) => label.Text = text[index].ToString());
    }
}
