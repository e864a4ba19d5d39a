using System.Diagnostics;
using Ostralbum.LocalServer.Processes;
using static System.FormattableString;

namespace Ostralbum.Benchmarks;

/// <summary>
/// One player's poll on the standalone server, with its password hash at full strength, while eight other clients
/// send wrong passwords, beside the same poll while those eight only poll. The server pauses the account only after
/// more guesses in a second than it can hash, so that every guess is hashed: what is timed is a poll beside the
/// hashing, not beside quick refusals.
/// </summary>
internal static class LoginBenchmark
{
    private const int Crowd = 8;
    private const int WarmUpPolls = 20;
    private const int TimedPolls = 100;
    private const string Email = "keeper@example.com";

    public static void Run(Report report, string dataFolder)
    {
        using var server = new StandaloneServer(
            Path.Combine(dataFolder, "server"),
            "--Rules:WrongPasswordsBeforePause=10000",
            "--Rules:WrongPasswordWindow=00:00:01"
        );
        using var player = new Visitor(server.Address);
        player.JoinAsGuest("timed player");
        player.SignUp(Email, "the right password");

        var polling = pollAmid(crowd => crowd.Poll());
        var attempts = 0;
        var clock = Stopwatch.StartNew();
        var guessing = pollAmid(crowd =>
        {
            if (crowd.LogIn(Email, "a wrong password") != "wrong_credentials")
                throw new InvalidOperationException("The server did not refuse a wrong password.");
            Interlocked.Increment(ref attempts);
        });
        report.Ratio("A poll under 8 password guessers, median", guessing.Median, polling.Median, "ms", limit: 3);
        ChildProcess.TellParent(
            Invariant($"  ({attempts / clock.Elapsed.TotalSeconds:0.0} passwords checked a second)")
        );

        // The player's polls, while each of the crowd, signed in as a guest, does the same thing again and again.
        Samples pollAmid(Action<Visitor> act) =>
            player.TimePollsAmid(
                Crowd,
                (guest, index) => guest.JoinAsGuest($"device {index}"),
                act,
                WarmUpPolls,
                TimedPolls
            );
    }
}
