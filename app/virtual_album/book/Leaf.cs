namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album;

/// <summary>The parts that the page holders play in a flip.</summary>
/// <param name="Flat">The face that was open, as far as it still lies flat.</param>
/// <param name="Flap">The other face, which is folded over and follows the pointer.</param>
/// <param name="Revealed">The page beneath the leaf.</param>
/// <param name="Side">1 for a leaf that starts on the right, -1 for one on the left.</param>
public readonly record struct Leaf(
    PageHolderMapping Flat,
    PageHolderMapping Flap,
    PageHolderMapping Revealed,
    int Side
);
