/*
 * Names the nodes that StickerLayouts assigns and SimpleStickerView reads; from the outside in
 * they nest as group, animator, wrapper and lift, which holds the rotation and the overlays side
 * by side, so the overlays do not turn with the picture.
 */
using Ostralbum.Behaviours;
using Ostralbum.GoldenSticker.Views;

namespace Ostralbum.Scenes.Dashboard.Views.Base;

public sealed class SimpleStickerMapping : ViewMapping
{
    public CanvasGroup Group = null!;
    public Node AnimatorObject = null!;
    public GoldenStickerMapping GoldenSticker = null!;
    public EngineUIStickerImage StickerTexture = null!;
    public StickerOverlayMapping PortraitOverlay = null!;
    public StickerOverlayMapping LandscapeOverlay = null!;
    public Node RotationRect = null!;
    public Node DragTweenTransform = null!;
    public CanvasGroup OverlaysGroup = null!;
    public Node MainAnimationWrapper = null!;
    public Node Shadow = null!;
}
