/*
 * Takes the node from its mapping on each access.
 */
namespace Ostralbum.GoldenSticker.Views;

/// <inheritdoc cref="IGoldenAssetsHolder"/>
public sealed class GoldenAssetsHolderView : View, IGoldenAssetsHolder
{
    public Node Go => Node.Require<GoldenAssetsHolderMapping>().Go;
}
