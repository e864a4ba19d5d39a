/*
 * Names the node that SummaryView shows or hides and the label it fills.
 */
namespace Ostralbum.CodeBonusChance.Views;

public sealed class SummaryMapping : ViewMapping
{
    public Node Holder = null!;
    public Label Label = null!;
}
