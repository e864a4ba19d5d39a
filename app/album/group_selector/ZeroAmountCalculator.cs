namespace Ostralbum.Models.GroupSelector;

/// <summary>For a selector without numbers.</summary>
public sealed class ZeroAmountCalculator : IAmountCalculator
{
    public int GetAmount(string groupUid) => 0;
}
