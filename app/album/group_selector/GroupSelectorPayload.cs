namespace Ostralbum.Models.GroupSelector;

/// <summary>What a group selector lists, lets the player pick, and counts.</summary>
public sealed class GroupSelectorPayload(
    List<string> groupUids,
    List<string> selectableGroups,
    string currentGroupUid,
    IAmountCalculator calculator,
    bool isMissingAmount
)
{
    /// <summary>Empty for a selector that keeps no choice.</summary>
    public string CurrentGroupUid { get; set; } = currentGroupUid;

    public List<string> GroupUids => groupUids;

    public List<string> SelectableGroupUids => selectableGroups;

    public IAmountCalculator AmountCalculator => calculator;

    public bool IsMissingAmount => isMissingAmount;

    public bool IsSelectable(string groupUid) => selectableGroups.Contains(groupUid);

    public bool IsCurrent(string groupUid) => groupUid == CurrentGroupUid;
}
