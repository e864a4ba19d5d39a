/*
 * Checks that the online game survives being killed, by running this same program as a child
 * process on one data folder. Play starts it up to seven times and checks the preferences file
 * between starts. In the child, the play prints lines that begin with Holds and Confirmed, built
 * by Describe; startAndKill reads them from its output and passes them to Knowledge, which
 * compares them with what earlier starts told. CheckDownloads runs in the child, while its server
 * is up. A broken rule raises DriverException, which Play turns into exit code 1.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Ostralbum.LocalServer;

namespace Ostralbum.WindowPlay;

/// <summary>
/// Kills the online game with SIGKILL at random moments of its start and play, and starts it again on the same data
/// folder. Each start that runs its course reaches the desk as the same guest, who holds every sticker that the
/// server confirmed and no more than the packs brought, and the preferences and the downloads are whole.
/// </summary>
internal static class Kills
{
    /// <summary>
    /// The child's server is set to this number, and Knowledge checks its sums against it. It must
    /// cover one pack for each start, at most seven with the present Count.
    /// </summary>
    public const int StartingPacks = 20;
    public const string Holds = "Holds: ";
    public const string Confirmed = "Confirmed: ";

    private const int StickersPerPack = 5;
    /// <summary>
    /// The number of starts that may be killed; one more follows that is left to finish.
    /// </summary>
    private const int Count = 6;

    // A whole start with its play writes about this many lines of development log.
    private const int LinesOfAStart = 130;

    /// <summary>
    /// Paths relative to the data folder that have no counterpart among the server's assets, so
    /// CheckDownloads passes over them.
    /// </summary>
    private static readonly string[] ownFiles = ["preferences.json", "device-id", "analytics.jsonl", "startup.profile"];

    /// <summary>
    /// Knowledge.Check splits this text at the spaces, so the order of uid, packs and stickers must
    /// stay the same in both. A sticker held twice is listed twice, as in “abc 19 3 3 5 8 9”.
    /// </summary>
    public static string Describe(string uid, Holdings holdings) =>
        $"{uid} {holdings.Packs} {string.Join(' ', holdings.Temp.Concat(holdings.Swap).Concat(holdings.Album).Order())}";

    /// <summary>Compares each downloaded file with the server's copy.</summary>
    /// <returns>The number of downloaded files.</returns>
    public static int CheckDownloads(string dataFolder, string server)
    {
        using var http = new HttpClient();
        // Leaves out the folders of the server and the keys, the game's own files, and names
        // ending in .tmp or .download, so a partly written one may remain after a kill.
        var files = Directory
            .EnumerateFiles(dataFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(dataFolder, file).Replace('\\', '/'))
            .Where(name =>
                !name.StartsWith("server/", StringComparison.Ordinal)
                && !name.StartsWith("keys/", StringComparison.Ordinal)
            )
            .Where(name =>
                !ownFiles.Contains(name)
                && !name.EndsWith(".tmp", StringComparison.Ordinal)
                && !name.EndsWith(".download", StringComparison.Ordinal)
            )
            .ToList();
        foreach (var name in files)
        {
            var served = http.GetByteArrayAsync($"{server}/assets/{name}").GetAwaiter().GetResult();
            if (!File.ReadAllBytes(Path.Combine(dataFolder, name)).AsSpan().SequenceEqual(served))
                throw new DriverException($"The downloaded {name} differs from the server's.");
        }
        return files.Count;
    }

    /// <returns>The exit code.</returns>
    public static int Play(string executable, int seed)
    {
        using var data = new TempFolder();
        var random = new Random(seed);
        var known = new Knowledge();
        try
        {
            var kills = 0;
            for (var start = 0; start <= Count; start++)
            {
                checkPreferences(data.Path);
                var killAt = start < Count ? random.Next(1, LinesOfAStart) : int.MaxValue;
                kills += startAndKill(executable, data.Path, killAt, known) ? 1 : 0;
            }
            checkPreferences(data.Path);
            if (known.Uid is null)
                throw new DriverException("No start reached the desk.");
            Console.WriteLine($"After {kills} kills, the game started and played on.");
            return 0;
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <returns>Whether the game was killed.</returns>
    private static bool startAndKill(string executable, string folder, int killAt, Knowledge known)
    {
        var start = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { "online", folder },
        };
        using var game = Process.Start(start) ?? throw new DriverException("The game did not start.");
        // Errors arrive on another thread, hence the lock. Both streams have to be drained, or the
        // game would block once a pipe is full.
        var errors = new StringBuilder();
        game.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        game.BeginErrorReadLine();

        var (lines, holds, confirmed) = (0, false, false);
        // Keeps the last 20 lines for the failure message.
        var last = new Queue<string>();
        while (game.StandardOutput.ReadLine() is { } line)
        {
            last.Enqueue(line);
            if (last.Count > 20)
                last.Dequeue();
            // Check returns true or throws, so a flag that is still false at the end means that
            // its line never came.
            if (line.StartsWith(Holds, StringComparison.Ordinal))
                holds = known.Check(line[Holds.Length..], confirmed: false);
            else if (line.StartsWith(Confirmed, StringComparison.Ordinal))
                confirmed = known.Check(line[Confirmed.Length..], confirmed: true);

            // Counting comes after the checks, so stickers confirmed on the very line of the kill
            // are already demanded of the next start. The game does not wait for its reader and
            // may be some way past that line.
            if (++lines == killAt)
            {
                game.Kill();
                // The next start uses the same folder, so this process must be gone first.
                game.WaitForExit();
                Console.WriteLine($"Killed the game at line {lines}.");
                return true;
            }
        }

        game.WaitForExit();
        // Also reached when a start ends before its kill line; it then has to meet the same
        // demands as the last one.
        if (game.ExitCode != 0 || !holds || !confirmed)
        {
            lock (errors)
                throw new DriverException(
                    $"A start after a kill ended with exit code {game.ExitCode}, at the desk: {holds}, "
                        + $"with an opened pack: {confirmed}.\n{string.Join('\n', last)}\n{errors}"
                );
        }
        Console.WriteLine($"A start ran its course in {lines} lines.");
        return false;
    }

    // The game sets a file aside when it cannot read it.
    private static void checkPreferences(string folder)
    {
        // A missing file passes, since a kill can come before the first write.
        var file = Path.Combine(folder, "preferences.json");
        if (File.Exists(file + ".damaged"))
            throw new DriverException("The preferences were damaged.");
        if (
            File.Exists(file)
            && JsonDocument.Parse(File.ReadAllBytes(file)).RootElement.ValueKind is not JsonValueKind.Object
        )
            throw new DriverException("The preferences are no JSON object.");
    }

    /// <summary>The guest, and the stickers that the server last told of.</summary>
    private sealed class Knowledge
    {
        private List<long> stickers = [];

        public string? Uid { get; private set; }

        /// <returns>True.</returns>
        public bool Check(string description, bool confirmed)
        {
            // The confirmed flag only picks the label to print; both kinds of line go through the
            // same checks.
            var parts = description.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var (uid, packs, held) = (
                parts[0],
                int.Parse(parts[1], CultureInfo.InvariantCulture),
                parts[2..].Select(part => long.Parse(part, CultureInfo.InvariantCulture)).ToList()
            );
            Console.WriteLine($"{(confirmed ? Confirmed : Holds)}{held.Count} stickers and {packs} packs.");

            if (Uid is not null && uid != Uid)
                throw new DriverException($"The game came back as {uid}, not as {Uid}.");
            // Opening a pack trades one pack for five stickers: 20 packs and none held make 100,
            // and so do 19 packs and 5 held.
            if (held.Count + packs * StickersPerPack != StartingPacks * StickersPerPack)
                throw new DriverException($"{held.Count} stickers and {packs} packs do not add up.");
            // Removes one copy for each sticker held, so duplicates count: 7 7 before and 7 9 now
            // leaves one 7 missing.
            var missing = stickers.ToList();
            held.ForEach(sticker => missing.Remove(sticker));
            if (missing.Count > 0)
                throw new DriverException($"The confirmed stickers {string.Join(' ', missing)} are lost.");

            // What the server held once, it has committed.
            (Uid, stickers) = (uid, held);
            return true;
        }
    }
}
