/*
 * Binds the two labels that StatisticsView fills for one statistic.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

public sealed class StatisticsItemMapping : ViewMapping
{
    public Label KeyLabel = null!;
    public Label ValueLabel = null!;
}
