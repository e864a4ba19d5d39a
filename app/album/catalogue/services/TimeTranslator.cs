using System.Globalization;

namespace Ostralbum.Services;

/// <summary>Writes the time that is left.</summary>
public sealed class TimeTranslator
{
    /// <summary>Hours, minutes and seconds; the hours go on beyond a day.</summary>
    public string buildTimeLabelFromSeconds(long seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
}
