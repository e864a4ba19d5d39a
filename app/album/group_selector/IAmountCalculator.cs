namespace Ostralbum.Models.GroupSelector;

/// <summary>The number that the group selector shows beside a group.</summary>
public interface IAmountCalculator
{
    int GetAmount(string groupUid);
}
