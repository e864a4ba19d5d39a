/*
 * Dispatches its answer within the call itself, so listeners must be in place first: a check-in
 * fails without an error, and a status request yields an empty list.
 */
using Ostralbum.Challenges.Controllers;
using Ostralbum.Challenges.Models;

namespace Ostralbum.OfflineMode.Mocks.Challenges.Controllers;

/// <summary>No challenge needs any sticker.</summary>
public sealed class OfflineStickerChallengeController : IStickerChallengeController
{
    public Signal<bool, Error?> CheckInSignal { get; } = new();
    public Signal<List<StickerStatus>> StatusSignal { get; } = new();

    public void CheckIn(long stickerId) => CheckInSignal.Dispatch(false, null);

    public void GetStatus(List<long> stickerIds) => StatusSignal.Dispatch([]);
}
