namespace Ostralbum.Challenges.Models;

/// <summary>A sticker's part in the running challenge.</summary>
public sealed record StickerStatus(long id, bool needed_for_challenge, bool already_checked_in) : IInChallengeStatus;
