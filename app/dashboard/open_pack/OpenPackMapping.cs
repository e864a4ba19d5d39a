using Orvo.Animation;
using Ostralbum.Scenes.Dashboard.Views.OpenPack;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The parts of the pack opening.</summary>
public sealed class OpenPackMapping : ViewMapping
{
    public Button OkButton = null!;
    public Button CloseButton = null!;
    public TitleDialogMapping TitleDialog = null!;
    public ReceivedStickersMapping ReceivedStickers = null!;
    public WaitMapping Wait = null!;
    public SimpleAnimationPlayerMapping BgDecoAnimation = null!;

    /// <summary>Shown until the server has answered.</summary>
    public Node Pending = null!;
}
