using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Controllers;

/// <summary>Keeps the challenge marks of the open pages up to date.</summary>
public interface IVirtualAlbumChallengeController
{
    /// <summary>Raised when the statuses are to be read again.</summary>
    Signal RefreshSignal { get; }

    void ResetAll();

    /// <summary>Forgets what was registered. The statuses that are known stay.</summary>
    void ResetRegistered();
    void Activate();
    void Deactivate();
    void Register(Sticker? sticker);
    void Register(Achievement? achievement);
    StickerStatus? GetStatus(Sticker? sticker);
    AchievementStatus? GetStatus(Achievement? achievement);
    void CheckIn(Sticker? sticker);
    void CheckIn(Achievement? achievement);

    /// <summary>Requests the statuses of all that is registered and not yet known.</summary>
    void Refresh();
}
