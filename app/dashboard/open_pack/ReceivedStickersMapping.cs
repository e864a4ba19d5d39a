using Orvo.Animation;
using Orvo.Particles;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Scenes.Dashboard.Views.OpenPack;

/// <summary>The pack, the places of its stickers, and the timing of the opening in seconds.</summary>
public sealed class ReceivedStickersMapping : ViewMapping
{
    /// <summary>Where the stickers lie while they are in the pack.</summary>
    public Node PackStickerPosition = null!;
    public Node StickerArea = null!;
    public CanvasGroup StickerInfo = null!;

    /// <summary>The pack with its effects, which fade if the player leaves before they are gone.</summary>
    public CanvasGroup Pack = null!;
    public Animator PackAnimator = null!;
    public AnimatorController StickerAnimatorController = null!;
    public CenteredLayouterMapping ShowLayouter = null!;
    public StackLayouterMapping OutLayouter = null!;
    public Decor Decor = null!;
    public SimpleAnimationPlayerMapping DecorAnimation = null!;
    public Template FramePrefab = null!;

    /// <summary>The sparkle on a sticker that the album lacks.</summary>
    public Template NewStickerPrefab = null!;

    public float PackInTimeout;
    public float ShineTime;
    public float LayoutTimeout;
    public float OutLayoutTimeout;
    public float FadeOutTimeout;
    public float FrameFadeInTimeout;
    public float FrameFadeOutTime;
}
