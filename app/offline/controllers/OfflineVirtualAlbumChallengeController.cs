/*
 * Ignores registrations, check-ins and resets, and reports a null status for any sticker or
 * achievement, so no state builds up between calls.
 */
using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Controllers;
using Ostralbum.Challenges.Models;

namespace Ostralbum.OfflineMode.Mocks.Challenges.Controllers;

/// <summary>Leaves the album without challenge marks.</summary>
public sealed class OfflineVirtualAlbumChallengeController : IVirtualAlbumChallengeController
{
    public Signal RefreshSignal { get; } = new();

    public void ResetAll() { }

    public void ResetRegistered() { }

    public void Activate() { }

    public void Deactivate() { }

    public void Register(Sticker? sticker) { }

    public void Register(Achievement? achievement) { }

    public StickerStatus? GetStatus(Sticker? sticker) => null;

    public AchievementStatus? GetStatus(Achievement? achievement) => null;

    public void CheckIn(Sticker? sticker) { }

    public void CheckIn(Achievement? achievement) { }

    /// <summary>
    /// Listeners are still told to refresh, and when they then ask for a status they get null.
    /// </summary>
    public void Refresh() => RefreshSignal.Dispatch();
}
