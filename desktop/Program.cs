using System.Runtime.InteropServices;

namespace Ostralbum.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] arguments) => new CommandLine().Run(arguments, play, Console.Out, Console.Error);

    private static void play(LaunchOptions options)
    {
        var signalled = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, quitCleanly);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, quitCleanly);

        using var composition = new Composition(options);
        using var window = new GameWindow(options.Size);
        using var loop = new WindowLoop(window, composition.Installation);
        composition.Start();
        loop.Run(signalled.Token);

        // A second signal is left to the system, so a game that hangs can still be ended.
        void quitCleanly(PosixSignalContext signal)
        {
            signal.Cancel = !signalled.IsCancellationRequested;
            signalled.Cancel();
        }
    }
}
