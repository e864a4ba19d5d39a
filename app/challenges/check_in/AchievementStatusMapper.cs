using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Mapper;

/// <summary>Reads status tuples whose key is an achievement's uid.</summary>
public sealed class AchievementStatusMapper : StatusMapper<AchievementStatus>
{
    protected override AchievementStatus Create(object? key, bool needed, bool checkedIn) =>
        new(key as string, needed, checkedIn);
}
