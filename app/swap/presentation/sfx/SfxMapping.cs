/*
 * Holds the node to move, the decor and the animation player that SfxView drives.
 */
using Orvo.Animation;
using Orvo.Particles;

namespace Ostralbum.Swap.Views.ExecuteSwap.Sfx;

public sealed class SfxMapping : ViewMapping
{
    public Node Me = null!;
    public Decor Decor = null!;
    public Node DecorHolder = null!;
    public SimpleAnimationPlayerMapping DecorAnimationPlayer = null!;
}
