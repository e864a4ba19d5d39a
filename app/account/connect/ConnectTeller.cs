/*
 * Adds the jwt, the guest's access token and the device model to the client info. Nothing is
 * returned, as the answer reaches ConnectController through its API binder.
 */
using Ostralbum.Controllers.Tellers;

namespace Ostralbum.Account.Controllers.Tellers;

/// <inheritdoc cref="IConnectTeller"/>
public sealed class ConnectTeller : TellerWithClientInfo, IConnectTeller
{
    [Inject]
    public IMobileApi Api { get; set; } = null!;

    public void WithOstra(string jwt, string accessToken) =>
        Api.Send(
            Message.Mobile.Connect.WithOstra,
            new ApiObject(ClientInfo)
            {
                ["jwt"] = jwt,
                ["access_token"] = accessToken,
                ["device_model"] = DeviceService.DeviceModel,
            }
        );
}
