/*
 * Keeps the pending connect in an AccountFlow, which saves it to the preferences, so the sign-in
 * scene can read what the dashboard noted. A successful connect clears it.
 */
using Ostralbum.Account.Models;

namespace Ostralbum.Account.Controllers;

/// <inheritdoc cref="IStrategyController"/>
public sealed class StrategyController : IStrategyController
{
    private readonly AccountFlow flow = new();
    private readonly Listeners listeners = new();

    [Inject]
    public IConnectController ConnectController { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    public bool IsConnecting => flow.IsConnecting;
    public string CurrentConnectVariant => flow.connect_variant;

    public void StartConnect(string? variant) => flow.MarkAsConnecting(variant);

    public void FinishConnect() => flow.MarkAsFinished();

    [PostConstruct]
    public void PostConstruct()
    {
        // Loading comes first because it sets the uid under which the flow is saved and deleted.
        flow.Load("strategy_controller");
        // The listeners go when the level is left, but the stored flow stays.
        listeners
            .Register(ConnectController.SuccessSignal, FinishConnect)
            .Register(LevelLoader.LeaveLevel, listeners.Clear)
            .AddAll();
    }
}
