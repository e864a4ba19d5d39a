namespace Orvo.Notifications.Layout;

/// <summary>The room for a reward of packs.</summary>
public sealed class PacksMapping : ViewMapping
{
    public Template PackPrefab = null!;
    public SingleLayoutMapping? SinglePack;
    public MultipleLayoutMapping MultiplePacks = null!;
    public Label PacksLabel = null!;
}
