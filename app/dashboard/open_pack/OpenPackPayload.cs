namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Stickers that the pack opening shows without asking the server. Without any, it opens a pack.</summary>
public sealed record OpenPackPayload(List<long>? AlreadyReceivedStickerIds = null)
{
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(AlreadyReceivedStickerIds))]
    public bool HasAlreadyReceivedStickers => AlreadyReceivedStickerIds is { IsEmpty: false };
}
