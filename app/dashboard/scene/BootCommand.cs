/*
 * Marks the end of the dashboard's boot by dispatching BootEvent.DONE, on which Context runs
 * StartCommand. The injected properties are not read here; asking for them is what matters.
 * Context therefore queues this command after all its bindings, since each type named here must be
 * bound by the time the command is created.
 */
using Ostralbum.Scenes.Shared.Events;

namespace Ostralbum.Scenes.Dashboard.Commands;

/// <summary>
/// Injecting this command creates the controllers, so they all listen before the handshake starts. Their order is the
/// order in which they get a message.
/// </summary>
public sealed class BootCommand : EventCommand
{
    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public IConnectController ConnectController { get; set; } = null!;

    [Inject]
    public IDisconnectController DisconnectController { get; set; } = null!;

    [Inject]
    public IOwnUserInfoController OwnUserInfoController { get; set; } = null!;

    [Inject]
    public IShowInterstitialController ShowInterstitialController { get; set; } = null!;

    [Inject]
    public IPrefilledCodeController PrefillCodeController { get; set; } = null!;

    [Inject]
    public IStackController StackController { get; set; } = null!;

    [Inject]
    public IStickerRepository StickerRepo { get; set; } = null!;

    [Inject]
    public IStickerTransactionsController StickerTransactionsController { get; set; } = null!;

    [Inject]
    public IVirtualAlbumController VirtualAlbumController { get; set; } = null!;

    [Inject]
    public IAlbumService AlbumService { get; set; } = null!;

    [Inject]
    public DailyPacksController DailyPacksController { get; set; } = null!;

    [Inject]
    public PackController PackController { get; set; } = null!;

    [Inject]
    public PollController PollController { get; set; } = null!;

    [Inject]
    public SessionController SessionController { get; set; } = null!;

    /// <summary>
    /// The properties have been filled before this runs, so the controllers already exist when
    /// StartCommand reacts to the event.
    /// </summary>
    public override void Execute() => Events.Dispatch(BootEvent.DONE);
}
