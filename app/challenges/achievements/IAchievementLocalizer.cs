using Ostralbum.Achievements.Models;

namespace Ostralbum.Achievements.Services;

/// <summary>The name and the description of an achievement.</summary>
public interface IAchievementLocalizer
{
    string GetLabel(Achievement achievement);
    string GetLabel(string? uid);
    string GetDescription(Achievement achievement);
    string GetDescription(string? uid);
}
