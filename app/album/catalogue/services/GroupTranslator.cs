/*
 * Gives a group's display name, preferring a translation to the catalogue's own label.
 */
namespace Ostralbum.Services;

/// <summary>Names groups in the player's language.</summary>
public sealed class GroupTranslator
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    public string GroupName(Group? group) => GroupNameByUid(group?.uid);

    public string GroupNameByUid(string? uid)
    {
        if (string.IsNullOrEmpty(uid))
            return "";

        var key = $"teams.uid.group_{uid}.tooltip";
        // For QAT the key is teams.uid.group_QAT.tooltip. Without that text the label is used, and
        // for a group that the catalogue lacks, the uid itself.
        return Babel.Has(key) ? Babel.Get(key) : StickerRepo.GetGroup(uid)?.label ?? uid;
    }

    /// <summary>The names in bold markup, separated by commas.</summary>
    public string GroupNameByUids(List<string> uids) =>
        uids.ConvertAll(uid => $"<b>{GroupNameByUid(uid)}</b>").Join(", ");
}
