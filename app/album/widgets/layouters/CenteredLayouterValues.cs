/*
 * Works out scale and spacing so that a row fits its line, then gives the step from each item's
 * centre to the next. Calc needs at least one item and one rotation per item, in the same order.
 * CenteredLayouter walks DistanceToPrevious from index 0 upwards.
 */
using System.Linq;

namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>The measures of one centred row, in world units.</summary>
public sealed record CenteredLayouterValues(
    float[] LayoutableWidths,
    Vector3[] LayoutableRotations,
    float AverageWidth,
    float LayoutScale,
    float Spacing,
    float Offset,
    bool DoAllLayoutablesFit
)
{
    public int Total => LayoutableWidths.Length;

    public static CenteredLayouterValues Calc(
        CenteredLayouterMapping ui,
        Generic.IReadOnlyList<ILayoutable> items,
        Vector3[] rotations
    )
    {
        float[] widths = [.. items.Select((item, i) => RectTransformHelper.UnscaledWidthAt(item.Me, rotations[i]))];
        var sum = widths.Sum();
        var average = sum / items.Count;
        var gaps = items.Count - 1;
        var line = RectTransformHelper.WidthInWorld(ui.LayoutLine);

        // Five items of width 300 on a line of 840, with MinSpacing 0.15, give 840 / (1500 + 180)
        // = 0.5.
        var scale = ui.ScaleToFit
            ? Math.Clamp(line / (sum + ui.MinSpacing * average * gaps), ui.MinScale, ui.MaxScale)
            : ui.FixedScale;
        var widest = RectTransformHelper.UnscaledWidthAt(items[0].Me, Vector3.Zero) * ui.MaxSpacing * scale;
        // In that example (840 - 750) / 4 = 22.5. The result turns negative when the scaled items
        // are wider than the line, which makes them overlap.
        var spacing = gaps == 0 ? 0 : Math.Min(widest, (line - scale * sum) / gaps);
        // Half the way from the first centre to the last: (750 + 90 - 150) / 2 = 345.
        var offset = (scale * sum + spacing * gaps - average * scale) / 2;
        return new CenteredLayouterValues(widths, rotations, average, scale, spacing, offset, scale * sum < line);
    }

    /// <summary>The first item's distance is taken from the middle of the line.</summary>
    public float DistanceToPrevious(int index)
    {
        if (index == 0)
            return Total > 1 ? -Offset : 0;

        // Items that do not fit are stepped evenly by the average width, whatever their own
        // widths.
        var width = DoAllLayoutablesFit ? (LayoutableWidths[index - 1] + LayoutableWidths[index]) / 2 : AverageWidth;
        return width * LayoutScale + Spacing;
    }
}
