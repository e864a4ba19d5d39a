/*
 * Chains two steps: Prepare asks for the game configuration, and the signal that it has arrived
 * calls ConnectController.Startup. The listener has to be registered before the answer comes, or
 * the connection would never start.
 */
namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Fetches the season's configuration, then starts the handshake.</summary>
public sealed class ConnectMediator : SectionMediator
{
    [Inject]
    public ConnectView View { get; set; } = null!;

    [Inject]
    public IConnectController ConnectController { get; set; } = null!;

    [Inject]
    public IGameConfigController GameConfigController { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked) =>
        EarlyListeners.Register(GameConfigController.GameConfigReceiveSignal, onGameConfigReceive);

    protected override void Prepare() => GameConfigController.RequestGameConfig();

    private void onGameConfigReceive() => ConnectController.Startup();
}
