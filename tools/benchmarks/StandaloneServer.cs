using System.Diagnostics;

namespace Ostralbum.Benchmarks;

/// <summary>The server's own executable, as players share it, on a free loopback port.</summary>
internal sealed class StandaloneServer : IDisposable
{
    private readonly Process process;
    private readonly TaskCompletionSource<string> listening = new();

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
        Address = listening.Task.WaitAsync(TimeSpan.FromMinutes(1)).GetAwaiter().GetResult();
    }

    public string Address { get; }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void heard(string? line)
    {
        const string Listening = "Listening on ";
        if (line is null)
            listening.TrySetException(new InvalidOperationException("The server ended."));
        else if (line.StartsWith(Listening, StringComparison.Ordinal))
            listening.TrySetResult(line[Listening.Length..]);
    }
}
