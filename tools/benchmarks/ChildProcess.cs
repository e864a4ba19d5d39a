using System.Diagnostics;

namespace Ostralbum.Benchmarks;

/// <summary>This program once more, in another role. The two talk in lines of text.</summary>
internal sealed class ChildProcess(params string[] arguments) : IDisposable
{
    // Sets what a child has to say apart from the logs of the game and its server.
    private const string Marker = "> ";

    private readonly Process process =
        Process.Start(
            new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Ostralbum.Benchmarks"), arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        ) ?? throw new InvalidOperationException("Cannot start a process.");

    /// <summary>Called in the child.</summary>
    public static void TellParent(string line) => Console.WriteLine(Marker + line);

    public void Tell(string line) => process.StandardInput.WriteLine(line);

    public string Listen() => nextLine() ?? throw new InvalidOperationException($"'{arguments[0]}' ended early.");

    /// <summary>Prints all that the child has to say, and gives its exit code.</summary>
    public int Relay()
    {
        while (nextLine() is { } line)
            Console.WriteLine(line);
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        process.WaitForExit();
        process.Dispose();
    }

    private string? nextLine()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Marker, StringComparison.Ordinal))
                return line[Marker.Length..];
        }
        return null;
    }
}
