/*
 * Reads the four possible targets of an album task side by side, without choosing between them. A
 * missing sticker id becomes NoSticker, and the model takes the rest as read.
 */
namespace Ostralbum.Challenges.Mappers.ChallengeTask;

/// <summary>Reads a gluing task.</summary>
public sealed class AlbumMapper : ReadOnlyMapper<Models.ChallengeTask.Album>
{
    public override Models.ChallengeTask.Album Read(Dictionary<string, object?>? data) =>
        new(
            Reader.Long(data, "sticker", Models.ChallengeTask.Album.NoSticker),
            Reader.String(data, "sticker_of_group"),
            Reader.String(data, "entire_group"),
            Reader.Bool(data, "entire_album")
        );
}
