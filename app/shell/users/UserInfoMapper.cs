/*
 * Converts between a collector's record and a dictionary with string keys. Read and Write name the
 * same keys, so a new field has to be added to both, or it is lost on the way through. The nested
 * profile has a mapper of its own, which both directions use.
 */
namespace Ostralbum.Models;

/// <summary>Reads and writes a collector's public record.</summary>
public sealed class UserInfoMapper : IDataMapper<UserInfo>
{
    /// <summary>
    /// The dictionary may be null; it goes to the Reader helpers unchecked, and these supply the
    /// value of each field.
    /// </summary>
    public UserInfo Read(Dictionary<string, object?>? data) =>
        new()
        {
            uid = Reader.StringOrEmpty(data, "uid"),
            label = Reader.StringOrEmpty(data, "label"),
            avatar_url = Reader.StringOrEmpty(data, "avatar_url"),
            flag_url = Reader.StringOrEmpty(data, "flag_url"),
            country = Reader.StringOrEmpty(data, "country"),
            album_total_stickers = Reader.Count(data, "album_total_stickers"),
            album_collected_stickers = Reader.Count(data, "album_collected_stickers"),
            album_completion_perc = Reader.Count(data, "album_completion_perc"),
            golden_album_total_stickers = Reader.Count(data, "golden_album_total_stickers"),
            golden_album_collected_stickers = Reader.Count(data, "golden_album_collected_stickers"),
            golden_album_completion_perc = Reader.Count(data, "golden_album_completion_perc"),
            user_level = Reader.Long(data, "user_level"),
            guest = Reader.Bool(data, "guest"),
            public_profile = Reader.Nested(data, "public_profile", new PublicProfileMapper()),
        };

    /// <summary>
    /// Numbers and the guest flag are stored as boxed long and bool values and not as text.
    /// </summary>
    public Dictionary<string, object?> Write(UserInfo model)
    {
        var data = new Dictionary<string, object?>
        {
            ["uid"] = model.uid,
            ["label"] = model.label,
            ["avatar_url"] = model.avatar_url,
            ["flag_url"] = model.flag_url,
            ["country"] = model.country,
            ["album_total_stickers"] = model.album_total_stickers,
            ["album_collected_stickers"] = model.album_collected_stickers,
            ["album_completion_perc"] = model.album_completion_perc,
            ["golden_album_total_stickers"] = model.golden_album_total_stickers,
            ["golden_album_collected_stickers"] = model.golden_album_collected_stickers,
            ["golden_album_completion_perc"] = model.golden_album_completion_perc,
            ["user_level"] = model.user_level,
            ["guest"] = model.guest,
        };
        // The key is left out when there is no profile, instead of being written with null. A
        // record with a profile gets 14 keys, one without gets 13.
        if (model.public_profile is { } profile)
            data["public_profile"] = new PublicProfileMapper().Write(profile);
        return data;
    }

    /// <summary>
    /// Handles the inner dictionary under "public_profile", for example one with an "id" and a
    /// "url".
    /// </summary>
    public sealed class PublicProfileMapper : IDataMapper<UserInfo.PublicProfile>
    {
        public UserInfo.PublicProfile Read(Dictionary<string, object?>? data) =>
            new() { id = Reader.StringOrEmpty(data, "id"), url = Reader.StringOrEmpty(data, "url") };

        /// <summary>
        /// Both keys are written even when their texts are empty.
        /// </summary>
        public Dictionary<string, object?> Write(UserInfo.PublicProfile model) =>
            new() { ["id"] = model.id, ["url"] = model.url };
    }
}
