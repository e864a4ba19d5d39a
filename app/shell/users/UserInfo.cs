/*
 * Holds a collector's public data under the names that UserInfoMapper uses as keys, so a renamed
 * property and its key should be kept in step. Texts start empty and numbers at 0.
 */
namespace Ostralbum.Models;

/// <summary>What everyone may know about a collector.</summary>
public sealed class UserInfo
{
    public string uid { get; set; } = "";
    public string label { get; set; } = "";
    public string avatar_url { get; set; } = "";
    public string flag_url { get; set; } = "";
    public string country { get; set; } = "";
    public long album_completion_perc { get; set; }
    public long album_collected_stickers { get; set; }
    public long album_total_stickers { get; set; }
    public long golden_album_completion_perc { get; set; }
    public long golden_album_collected_stickers { get; set; }
    public long golden_album_total_stickers { get; set; }
    public long user_level { get; set; }
    public bool guest { get; set; }
    /// <summary>
    /// Null means that there is no public profile, and the mapper then writes no such key.
    /// </summary>
    public PublicProfile? public_profile { get; set; }

    public sealed class PublicProfile
    {
        public string id { get; set; } = "";
        public string url { get; set; } = "";
    }
}
