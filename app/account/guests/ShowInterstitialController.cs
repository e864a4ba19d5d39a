/*
 * Keeps the newest interstitial request from the server until somebody uses it up.
 * ConnectController asks for it at the end of the handshake and, on a match, has it shown in place
 * of the desk.
 */
using Ostralbum.Account.Models;
using Ostralbum.Account.Views.StartConnect;

namespace Ostralbum.Controllers;

/// <summary>Remembers the interstitial that the game server asked for.</summary>
public sealed class ShowInterstitialController : IShowInterstitialController
{
    private readonly InterstitialMapper mapper = new();

    public Interstitial? Current { get; private set; }

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [PostConstruct]
    public void Init() => Api.Dispatcher.AddSubscriber(Message.Basic.ShowInterstitial, onShowInterstitial);

    /// <summary>
    /// With nothing stored the left side is null, which equals no real type.
    /// </summary>
    public bool HasInterstitialFor(string type) => Current?.type == type;

    public void HandleInterstitialNow()
    {
        // Copied out first, since the request is cleared before the switch and must not be shown
        // twice.
        var type = Current?.type;
        Current = null;
        if (type == InterstitialType.connect_guest)
            Switcher.To(Screens.Account.StartConnect, new StartConnectPayload(ConnectVariant.AsInterstitial));
    }

    /// <summary>
    /// An answer with an error leaves the earlier request in place.
    /// </summary>
    private void onShowInterstitial(ApiResponse response)
    {
        if (!response.HasError)
            Current = mapper.Read(response.Data);
    }
}
