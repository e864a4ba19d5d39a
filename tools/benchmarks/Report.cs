/*
 * Formats each figure as a fixed-width row with its verdict and sends it to the parent process.
 * The public methods differ only in how they judge a figure; all end in add, which also keeps the
 * overall result that becomes the child's exit code.
 */
using static System.FormattableString;

namespace Ostralbum.Benchmarks;

/// <summary>Prints figures beside their limits, and remembers whether one was missed.</summary>
internal sealed class Report
{
    public bool IsAllMet { get; private set; } = true;

    public static void PrintHeading() => Console.WriteLine(row("", "game", "floor", "ratio", "limit", ""));

    /// <summary>
    /// Meeting the limit exactly passes: 30 ms against a floor of 10 ms with limit 3 is met.
    /// </summary>
    public void Ratio(string name, double game, double floor, string unit, double limit) =>
        add(name, amount(game, unit), amount(floor, unit), times(game / floor), times(limit), game <= floor * limit);

    /// <summary>
    /// Unlike Ratio, a figure equal to the limit misses.
    /// </summary>
    public void Under(string name, double game, string unit, double limit) =>
        add(name, amount(game, unit), "", "", amount(limit, unit), game < limit);

    public void None(string name, int count) => add(name, $"{count}", "", "", "0", count == 0);

    private void add(string name, string game, string floor, string ratio, string limit, bool isMet)
    {
        // Once false it stays false, whatever follows.
        IsAllMet &= isMet;
        ChildProcess.TellParent(row(name, game, floor, ratio, limit, isMet ? "met" : "MISSED"));
    }

    private static string row(string name, string game, string floor, string ratio, string limit, string verdict) =>
        $"{name, -42}{game, 10}{floor, 10}{ratio, 8}{limit, 9}  {verdict}";

    /// <summary>
    /// Gives 7.5 as "7.50 ms" and 250.4 as "250 ms".
    /// </summary>
    private static string amount(double value, string unit) =>
        Math.Abs(value) < 100 ? Invariant($"{value:0.00} {unit}") : Invariant($"{value:0} {unit}");

    private static string times(double ratio) => Invariant($"{ratio:0.00}x");
}
