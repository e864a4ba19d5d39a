/*
 * Binds the label and button of the link row that StatisticsView adds.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

public sealed class StatisticsActionMapping : ViewMapping
{
    public Label ActionLabel = null!;
    public Button ActionButton = null!;
}
