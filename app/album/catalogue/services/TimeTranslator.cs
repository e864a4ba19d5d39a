using System.Globalization;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Services;

/// <summary>Writes the time that is left.</summary>
public sealed class TimeTranslator
{
    private const long LongestCountdown = 14 * 24 * 60 * 60;

    /// <summary>The time that a running challenge has left, or its due date while that is far off.</summary>
    public string buildCountdownLabel(ChallengeStatus status) =>
        status is not { IsRunning: true, running.seconds_left: var seconds } ? ""
        : seconds < LongestCountdown ? buildTimeLabelFromSeconds(seconds)
        : status.due_date ?? "";

    /// <summary>Hours, minutes and seconds; the hours go on beyond a day.</summary>
    public string buildTimeLabelFromSeconds(long seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
}
