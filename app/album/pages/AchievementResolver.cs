using Ostralbum.Achievements.Models;

namespace Ostralbum.Services;

/// <summary>Gives the achievement that a badge shows at this moment, if any.</summary>
public delegate Achievement? AchievementResolver();
