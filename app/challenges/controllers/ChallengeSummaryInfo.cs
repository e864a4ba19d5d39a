namespace Ostralbum.Challenges.Models;

/// <summary>The news about challenges, as the desk needs it.</summary>
public sealed class ChallengeSummaryInfo
{
    public bool has_new_challenge { get; set; }
    public bool has_just_completed_challenge { get; set; }
    public long num_available_challenges { get; set; }
}
