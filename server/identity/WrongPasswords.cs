namespace Ostralbum.LocalServer;

/// <summary>
/// Slows down guessing: after too many wrong passwords for one account, its sign-ins pause, for twice as long each
/// time. It counts per account, not per address, because every player of a server on loopback has the same address.
/// The counts live in memory, so a restart forgets them.
/// </summary>
internal sealed class WrongPasswords(Rules rules, TimeProvider clock)
{
    private readonly Lock gate = new();

    // One entry for each account that has had a wrong password since its last right one.
    private readonly Dictionary<long, Tries> accounts = [];

    /// <summary>
    /// Lets a check of the account's password begin, or refuses it while the account pauses. A try counts as wrong
    /// from the moment that it begins, so that checks that run at once cannot all slip in under the limit. Once the
    /// account has paused, each further try pauses it again, until a quiet window after the last pause forgets it all.
    /// </summary>
    public void Begin(long identityId)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            if (!accounts.TryGetValue(identityId, out var tries))
                accounts[identityId] = tries = new Tries();
            if (now < tries.PausedUntil)
                throw new Refusal(
                    Reason.SignInPaused,
                    ("wait", wait(tries.PausedUntil - now)),
                    ("seconds", (long)Math.Ceiling((tries.PausedUntil - now).TotalSeconds))
                );

            if (tries.Pauses > 0 && now >= tries.PausedUntil + rules.WrongPasswordWindow)
                tries.Pauses = 0;
            if (tries.Pauses == 0)
            {
                while (tries.Times.TryPeek(out var first) && first <= now - rules.WrongPasswordWindow)
                    tries.Times.Dequeue();
                tries.Times.Enqueue(now);
                if (tries.Times.Count < rules.WrongPasswordsBeforePause)
                    return;
            }
            tries.PausedUntil = now + pause(tries.Pauses++);
            tries.Times.Clear();
        }
    }

    /// <summary>The right password: the account starts afresh.</summary>
    public void Forget(long identityId)
    {
        lock (gate)
            accounts.Remove(identityId);
    }

    private TimeSpan pause(int before) =>
        TimeSpan.FromSeconds(
            Math.Min(rules.LongestSignInPause.TotalSeconds, rules.FirstSignInPause.TotalSeconds * Math.Pow(2, before))
        );

    // Minutes and seconds are written "min" and "s" in every language of the game, and a wait is kept on one line.
    private static string wait(TimeSpan left)
    {
        var seconds = (long)Math.Ceiling(left.TotalSeconds);
        return seconds < 60 ? FormattableString.Invariant($"{seconds}\u00a0s")
            : seconds % 60 == 0 ? FormattableString.Invariant($"{seconds / 60}\u00a0min")
            : FormattableString.Invariant($"{seconds / 60}\u00a0min\u00a0{seconds % 60}\u00a0s");
    }

    private sealed class Tries
    {
        /// <summary>The tries within the window, until the account first pauses.</summary>
        public Queue<DateTimeOffset> Times { get; } = new();
        public int Pauses { get; set; }
        public DateTimeOffset PausedUntil { get; set; }
    }
}
