using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Controllers;

/// <summary>Asks which stickers the running challenge needs, and checks them in.</summary>
public interface IStickerChallengeController
{
    Signal<bool, Error?> CheckInSignal { get; }
    Signal<List<StickerStatus>> StatusSignal { get; }

    void CheckIn(long stickerId);
    void GetStatus(List<long> stickerIds);
}
