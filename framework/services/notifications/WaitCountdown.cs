namespace Orvo.Notifications;

/// <summary>Counts down a wait that the server asks for, to the second and in the words that the server uses for it.</summary>
public static class WaitCountdown
{
    /// <summary>The refusal's argument that says, in whole seconds, how long the wait that it names is.</summary>
    public const string SecondsArgument = "seconds";

    /// <summary>The refusal's argument that names the wait in the player's words.</summary>
    public const string WaitArgument = "wait";

    /// <summary>The length of the wait that a refusal's arguments give; null where they give none.</summary>
    public static int? SecondsOf(Dictionary<string, string>? args) =>
        args is not null
        && args.TryGetValue(SecondsArgument, out var text)
        && int.TryParse(text, out var seconds)
        && seconds > 0
            ? seconds
            : null;

    /// <summary>Shows what is left of the wait whenever its whole seconds drop by one, and ends when none are left.</summary>
    public static IEnumerator Run(int seconds, Action<string> show)
    {
        var end = Clock.UtcNow.AddSeconds(seconds);
        for (var left = end - Clock.UtcNow; left > TimeSpan.Zero; left = end - Clock.UtcNow)
        {
            show(text(left));
            yield return Wait.Seconds((float)(left.TotalSeconds - Math.Ceiling(left.TotalSeconds) + 1));
        }
    }

    // Kept on one line, and read the same in every language of the game.
    private static string text(TimeSpan left)
    {
        var seconds = (long)Math.Ceiling(left.TotalSeconds);
        return seconds < 60 ? FormattableString.Invariant($"{seconds}\u00a0s")
            : seconds % 60 == 0 ? FormattableString.Invariant($"{seconds / 60}\u00a0min")
            : FormattableString.Invariant($"{seconds / 60}\u00a0min\u00a0{seconds % 60}\u00a0s");
    }
}
