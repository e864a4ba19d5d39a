/*
 * Binds the list node and the two row templates StatisticsView copies into it.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

public sealed class StatisticsMapping : ViewMapping
{
    public Node Holder = null!;
    public Template ItemPrefab = null!;
    public Template ActionPrefab = null!;
}
