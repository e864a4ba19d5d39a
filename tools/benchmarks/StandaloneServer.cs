using System.Diagnostics;
using System.Text;

namespace Ostralbum.LocalServer.Processes;

/// <summary>
/// The server's own executable, as players share it, on a free loopback port. The benchmarks and the tests that kill
/// the server both start it through this one class.
/// </summary>
internal sealed class StandaloneServer : IDisposable
{
    private const string Listening = "Listening on ";
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly TaskCompletionSource<string> listening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource streamsRead = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int streamsEnded;
    private bool disposed;

    /// <param name="settings">Command-line settings beyond the address and the data folder.</param>
    public StandaloneServer(string dataFolder, params string[] settings)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "Ostralbum.LocalServer");
        var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? executable + ".exe" : executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])["--urls", "http://127.0.0.1:0", "--data-dir", dataFolder, .. settings])
            start.ArgumentList.Add(argument);

        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => heard(line.Data);
        process.ErrorDataReceived += (_, line) => heard(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            Address = startedAsync().WaitAsync(patience).GetAwaiter().GetResult();
        }
        catch (TimeoutException)
        {
            Dispose();
            throw new TimeoutException($"The server did not start within {patience}:\n{Output}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Address { get; }

    /// <summary>What the server has written so far, on both of its streams.</summary>
    public string Output
    {
        get
        {
            // Both streams are read on threads of their own, so every look at the text takes the lock.
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>Ends the server at once, as a power cut would: nothing of it runs to a close.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Kill();
        process.Dispose();
    }

    // A server that ends says why on standard error, which may be read after standard output has ended, and after
    // the process: its ending is told only once both streams are read to the end.
    private async Task<string> startedAsync()
    {
        var ended = Task.WhenAll(process.WaitForExitAsync(), streamsRead.Task);
        if (await Task.WhenAny(listening.Task, ended) == listening.Task)
            return await listening.Task;
        throw new InvalidOperationException($"The server ended with code {process.ExitCode}:\n{Output}");
    }

    private void heard(string? line)
    {
        if (line is null)
        {
            if (Interlocked.Increment(ref streamsEnded) == 2)
                streamsRead.SetResult();
            return;
        }
        lock (output)
            output.AppendLine(line);
        if (line.StartsWith(Listening, StringComparison.Ordinal))
            listening.TrySetResult(line[Listening.Length..]);
    }
}
