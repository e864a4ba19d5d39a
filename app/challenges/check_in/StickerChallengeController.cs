/*
 * Ties the request and reply flow of CheckInController to stickers. It names the two messages,
 * wraps one id as "sticker" or a list as "stickers", and has StickerStatusMapper read the reply.
 */
using Ostralbum.Challenges.Mapper;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Controllers;

/// <inheritdoc cref="IStickerChallengeController"/>
public sealed class StickerChallengeController()
    : CheckInController<StickerStatus>(
        Message.Challenge.GetStickerStatus,
        Message.Challenge.CheckInSticker,
        new StickerStatusMapper()
    ),
        IStickerChallengeController
{
    public void CheckIn(long stickerId) => SendCheckIn(new ApiObject { ["sticker"] = stickerId });

    public void GetStatus(List<long> stickerIds) => SendStatusRequest(new ApiObject { ["stickers"] = stickerIds });
}
