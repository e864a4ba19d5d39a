/*
 * Holds the parts of the sticker prefab that StickerView drives, along with the timing of its
 * flight.
 */
using Ostralbum.Behaviours;
using Ostralbum.GoldenSticker.Views;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

public sealed class StickerMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public EngineUIStickerImage Image = null!;
    public Button ClickTarget = null!;
    public GoldenStickerMapping GoldenSticker = null!;
    public Node DecorHolder = null!;
    public float GlueInDuration = 0.7f;
    public Ease MoveInEase = Ease.OutSine;
    public Ease ScaleInEase = Ease.InQuint;
    public float GlueInStartScale = 1.5f;
    /// <summary>
    /// With these defaults the fade runs from 0.2 to 0.5, within a flight of 0.7.
    /// </summary>
    public float FadeInStart = 0.2f;
    public float FadeInDuration = 0.3f;
}
