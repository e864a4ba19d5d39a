/*
 * Fetches the configuration by message: RequestGameConfig sends an action, and the reply arrives
 * in onGameConfig, which PostConstruct subscribed to that action.
 */
using Ostralbum.Models.GameConfigs;

namespace Ostralbum.Controllers;

/// <summary>Asks the game server for the season's configuration until it has one.</summary>
public sealed class GameConfigController : IGameConfigController
{
    private const string Action = "game_config";

    private bool received;

    public Signal GameConfigReceiveSignal { get; } = new();
    public GameConfig GameConfigInfo { get; private set; } = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Action, onGameConfig);

    public void RequestGameConfig()
    {
        // With a configuration at hand the signal is raised within this call, so listeners must
        // register before they ask.
        if (received)
            GameConfigReceiveSignal.Dispatch();
        else
            Api.Send(Action);
    }

    private void onGameConfig(ApiResponse response)
    {
        // An error leaves received unchanged, so a request after a failed first one asks the
        // server again.
        if (response.GetError() is { } error)
        {
            Notifier.ShowCriticalError(error);
            return;
        }

        received = true;
        // Stored before the signal, so listeners read the new values.
        GameConfigInfo = new GameConfigMapper().Read(response.Data);
        GameConfigReceiveSignal.Dispatch();
    }
}
