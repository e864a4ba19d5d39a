using System.Linq;

namespace Ostralbum.Look;

/// <summary>Lets labels that shrink to fit settle on one size, that of the smallest in their list.</summary>
public sealed class FontSizesDamper : Component
{
    private const float Tolerance = 0.001f;

    public List<LabelList> LabelListsForHarmonization = [];

    protected override void OnUpdate()
    {
        foreach (var list in LabelListsForHarmonization)
        {
            if (list.labels.IsEmpty)
                continue;
            var smallest = list.labels.Min(label => label.FittedFontSize);
            if (list.labels.Max(label => label.FittedFontSize) - smallest > Tolerance)
                list.labels.ForEach(label => label.FontSize = smallest);
        }
    }

    public sealed record LabelList(List<Label> labels);
}
