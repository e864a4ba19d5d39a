/*
 * Carries the node that GoldenLayouts creates for the holder view.
 */
namespace Ostralbum.GoldenSticker.Views;

public sealed class GoldenAssetsHolderMapping : ViewMapping
{
    public Node Go = null!;
}
