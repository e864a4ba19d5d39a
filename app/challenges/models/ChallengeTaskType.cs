/*
 * Names the kinds that ChallengeTask.TaskType chooses between; Unknown also stands for a part
 * without usable data.
 */
namespace Ostralbum.Challenges.Models;

/// <summary>What a task asks for.</summary>
public enum ChallengeTaskType
{
    Unknown = 0,
    AlbumSticker = 1,
    AlbumStickerOfGroup = 2,
    AlbumEntireGroup = 3,
    AlbumEntireAlbum = 4,
    CodeHiddenOnWebsite = 5,
    CodeSingleCodes = 6,
    CodeMultiCodes = 7,
    Custom = 8,
}
