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

        using var game = new WindowedGame(options);
        game.Loop.Run(signalled.Token);

        // A second signal is left to the system, so a game that hangs can still be ended.
        void quitCleanly(PosixSignalContext signal)
        {
            signal.Cancel = !signalled.IsCancellationRequested;
            signalled.Cancel();
        }
    }
}
