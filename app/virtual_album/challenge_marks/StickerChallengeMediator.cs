/*
 * Links a StickerChallengeView to the challenge controller. The view's load signal and the
 * controller's refresh both lead to a status lookup, whose result goes back through RenderStatus,
 * while the check-in signal starts a check-in. From OnRegister to OnRemove it also offers the
 * view's sticker to the page content helper.
 */
using Ostralbum.Challenges.Controllers;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>Fetches a glued sticker's part in the running challenge, and checks it in.</summary>
public sealed class StickerChallengeMediator : Mediator
{
    private readonly Listeners listeners = new();

    [Inject]
    public IPageContentHelper PageContentHelper { get; set; } = null!;

    [Inject]
    public IVirtualAlbumChallengeController VirtualAlbumChallengeController { get; set; } = null!;

    [Inject]
    public StickerChallengeView View { get; set; } = null!;

    public override void OnRegister()
    {
        registerResolver();
        listeners
            .Register(View.LoadStatusSignal, updateStatus)
            .Register(View.CheckInSignal, checkIn)
            .Register(View.CollectPageContentSignal, registerResolver)
            .Register(VirtualAlbumChallengeController.RefreshSignal, updateStatus)
            .AddAll();
    }

    public override void OnRemove()
    {
        // Delegates made from one method of one instance compare equal, so this names the resolver
        // that registerResolver handed over.
        PageContentHelper.UnregisterStickerResolver(resolveSticker);
        listeners.Clear();
    }

    /// <summary>
    /// Reads the view at each call, so a registered resolver follows a change of sticker.
    /// </summary>
    private Sticker? resolveSticker() => View.Sticker;

    private void registerResolver() => PageContentHelper.RegisterStickerResolver(resolveSticker);

    /// <summary>
    /// Without a sticker the view gets null, which hides both the mark and the button.
    /// </summary>
    private void updateStatus() =>
        View.RenderStatus(View.Sticker is { } sticker ? VirtualAlbumChallengeController.GetStatus(sticker) : null);

    private void checkIn()
    {
        if (View.Sticker is not { } sticker)
            return;
        View.PlayCheckInAnimation();
        VirtualAlbumChallengeController.CheckIn(sticker);
    }
}
