namespace Ostralbum.CodeBonusChance.Models;

/// <summary>How the player's chance of a bonus sticker stands.</summary>
/// <param name="show_hint">One of <see cref="Hint"/>, or empty while there is nothing to say.</param>
public sealed record SummaryInfo(
    string show_hint = "",
    long next_chance_in_seconds = 0,
    long chance_perc = 0,
    long chance_every_seconds = 0
);
