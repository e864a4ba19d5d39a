using System.Globalization;

namespace Ostralbum.Benchmarks;

/// <summary>
/// What the game is compared with: a <see cref="BareLoop"/> in a process of its own. It draws in short turns between
/// the game's, so that both meet the same load on the machine.
/// </summary>
internal sealed class Floor : IDisposable
{
    public const string Role = "--floor";

    private readonly ChildProcess process = new(Role);

    /// <summary>Returns when the first frame is on the screen.</summary>
    public Floor() => process.Listen();

    public double PeakMegabytes { get; private set; }

    /// <summary>Runs in the floor's process, and draws as many frames as it is asked for.</summary>
    public static void Serve()
    {
        using var loop = new BareLoop();
        loop.DrawFrame();
        ChildProcess.TellParent("drawn");
        while (Console.ReadLine() is { } request)
        {
            loop.Meter.BringToFront();
            var frames = Enumerable.Range(0, int.Parse(request, CultureInfo.InvariantCulture));
            double[] answer =
            [
                .. frames.SelectMany(_ => new[] { loop.DrawFrame(), Meter.ResidentMegabytes }),
                Meter.PeakMegabytes,
            ];
            foreach (var number in answer)
                ChildProcess.TellParent(number.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <param name="residentMegabytes">Gets the floor's resident size after each frame.</param>
    public void Draw(int frames, Samples milliseconds, Samples? residentMegabytes = null)
    {
        process.Tell($"{frames}");
        for (var i = 0; i < frames; i++)
        {
            milliseconds.Add(nextNumber());
            var resident = nextNumber();
            residentMegabytes?.Add(resident);
        }
        PeakMegabytes = nextNumber();
    }

    public void Dispose() => process.Dispose();

    private double nextNumber() => double.Parse(process.Listen(), CultureInfo.InvariantCulture);
}
