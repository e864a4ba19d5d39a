using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Ostralbum.Scenarios;

/// <summary>
/// Runs the game's own executable online without a display, kills it with SIGKILL at random moments of its start, and
/// starts it again on the same data folder: it still reaches the start screen, with its preferences and downloads
/// whole. The play after the start screen is killed in the real window, in CI.
/// </summary>
public sealed class KilledStartTests
{
    private const int Kills = 6;

    // A start on an empty folder writes about this many lines of development log before the start screen.
    private const int LinesOfAStart = 55;
    private const string Agreed = "ModelPersistence.2020.AgreementPrivacy.privacy.agreed";
    private const string StartScreen = "[Switcher] Switch to: Start";

    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);
    private static readonly string[] ownFiles = ["preferences.json", "device-id", "analytics.jsonl", "startup.profile"];

    [Fact]
    public async Task AStartAfterAKillReachesTheStartScreen()
    {
        using var data = new TempFolder();
        // Agreed to once, so that each start goes on to its downloads.
        Disk.Write(
            data.File("preferences.json"),
            new JsonObject { [Agreed] = new JsonObject { ["int"] = 1 } }.ToJsonString()
        );
        var random = new Random(7);

        for (var kill = 0; kill < Kills; kill++)
            await runAsync(data.Path, killAt: random.Next(1, LinesOfAStart));
        var lines = await runAsync(data.Path, killAt: int.MaxValue);

        Assert.Contains(StartScreen, lines);
        Assert.DoesNotContain(lines, line => line.StartsWith("error:", StringComparison.Ordinal));
        var preferences = JsonNode.Parse(Disk.ReadText(data.File("preferences.json")))!;
        Assert.Equal(1, preferences[Agreed]?["int"]?.GetValue<int>());
        Assert.False(Disk.Exists(data.File("preferences.json.damaged")));
        assertDownloadsWhole(data.Path);
    }

    // What a kill leaves behind can only be seen by killing the game's own process, which no driver stands in for.
#pragma warning disable RS0030
    /// <summary>Starts the game, and kills it at the given line of its output or else at the start screen.</summary>
    /// <returns>What the game wrote.</returns>
    private static async Task<List<string>> runAsync(string folder, int killAt)
    {
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "ostralbum.exe" : "ostralbum")
        )
        {
            ArgumentList = { "--online", "--development", "--data-dir", folder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_OPENGL_LIBRARY"] = "missing",
                ["SDL_EGL_LIBRARY"] = "missing",
            },
        };
        using var game = Process.Start(start)!;
        using var deadline = new CancellationTokenSource(patience);
        var errors = game.StandardError.ReadToEndAsync(deadline.Token);
        var lines = new List<string>();
        try
        {
            while (await game.StandardOutput.ReadLineAsync(deadline.Token) is { } line)
            {
                lines.Add(line);
                if (lines.Count == killAt || line.StartsWith(StartScreen, StringComparison.Ordinal))
                    break;
            }
        }
        finally
        {
            game.Kill();
            await game.WaitForExitAsync(CancellationToken.None);
        }

        lines.AddRange((await errors).Split('\n'));
        Assert.True(
            lines.Count >= killAt || lines.Contains(StartScreen),
            $"A start after a kill ended by itself:\n{string.Join('\n', lines)}"
        );
        return lines;
    }
#pragma warning restore RS0030

    // Each download is the very file that the server serves from the built content.
    private static void assertDownloadsWhole(string folder)
    {
        var downloads = Disk.FilesIn(folder, withSubfolders: true)
            .Select(file => Path.GetRelativePath(folder, file))
            .Where(name =>
                !name.StartsWith("server", StringComparison.Ordinal)
                && !name.StartsWith("keys", StringComparison.Ordinal)
            )
            .Where(name => !ownFiles.Contains(name) && !name.EndsWith(".tmp", StringComparison.Ordinal))
            .ToList();

        Assert.Contains("manifest_update.json", downloads);
        Assert.DoesNotContain(downloads, name => name.EndsWith(".download", StringComparison.Ordinal));
        foreach (var name in downloads)
        {
            var served = new[] { "server_content", "content" }
                .Select(content => Path.Combine(AppContext.BaseDirectory, content, name))
                .First(Disk.Exists);
            Assert.True(
                Disk.ReadBytes(served).AsSpan().SequenceEqual(Disk.ReadBytes(Path.Combine(folder, name))),
                name
            );
        }
    }
}
