namespace Ostralbum.Challenges.Models;

/// <summary>What has to be done. The first part that names a known kind of task counts.</summary>
public sealed record ChallengeTask(ChallengeTask.Album? album, ChallengeTask.Code? code, ChallengeTask.Custom? custom)
{
    public ChallengeTaskType TaskType =>
        known(album?.TaskType) ?? known(code?.TaskType) ?? custom?.TaskType ?? ChallengeTaskType.Unknown;

    private static ChallengeTaskType? known(ChallengeTaskType? type) => type == ChallengeTaskType.Unknown ? null : type;

    /// <summary>Stickers to be glued.</summary>
    public sealed record Album(
        long sticker = Album.NoSticker,
        string? sticker_of_group = null,
        string? entire_group = null,
        bool entire_album = false
    )
    {
        public const long NoSticker = -1;

        public ChallengeTaskType TaskType =>
            sticker != NoSticker ? ChallengeTaskType.AlbumSticker
            : !string.IsNullOrEmpty(sticker_of_group) ? ChallengeTaskType.AlbumStickerOfGroup
            : !string.IsNullOrEmpty(entire_group) ? ChallengeTaskType.AlbumEntireGroup
            : entire_album ? ChallengeTaskType.AlbumEntireAlbum
            : ChallengeTaskType.Unknown;
    }

    /// <summary>Codes to be redeemed. The first part that is present counts, even if it makes no sense.</summary>
    public sealed record Code(
        Code.HiddenOnWebsite? hidden_on_website,
        Code.SingleCodes? single_codes,
        Code.MultiCodes? multi_codes
    )
    {
        public ChallengeTaskType TaskType =>
            hidden_on_website?.TaskType ?? single_codes?.TaskType ?? multi_codes?.TaskType ?? ChallengeTaskType.Unknown;

        /// <param name="label">The name of the web site.</param>
        public sealed record HiddenOnWebsite(string url, string label)
        {
            public ChallengeTaskType TaskType =>
                label != "" ? ChallengeTaskType.CodeHiddenOnWebsite : ChallengeTaskType.Unknown;
        }

        public sealed record SingleCodes(long amount = -1)
        {
            public ChallengeTaskType TaskType =>
                amount >= 0 ? ChallengeTaskType.CodeSingleCodes : ChallengeTaskType.Unknown;
        }

        public sealed record MultiCodes(long amount = -1)
        {
            public ChallengeTaskType TaskType =>
                amount >= 0 ? ChallengeTaskType.CodeMultiCodes : ChallengeTaskType.Unknown;
        }
    }

    /// <summary>A task in the server's own words.</summary>
    public sealed record Custom(
        string label,
        bool requires_sticker_checkin,
        bool requires_achievement_checkin,
        bool requires_scan_object,
        bool requires_code_activation
    )
    {
        public ChallengeTaskType TaskType => label != "" ? ChallengeTaskType.Custom : ChallengeTaskType.Unknown;
    }
}
