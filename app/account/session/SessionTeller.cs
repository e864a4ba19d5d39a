using Ostralbum.Controllers.Tellers;

namespace Ostralbum.Account.Controllers.Tellers;

/// <inheritdoc cref="ISessionTeller"/>
public sealed class SessionTeller : TellerWithClientInfo, ISessionTeller
{
    [Inject]
    public IMobileApi Api { get; set; } = null!;

    public void LoginViaAccessToken(string accessToken) =>
        sendLogin(Message.Mobile.Session.LoginViaAccessToken, new() { ["access_token"] = accessToken });

    public void LoginViaCredentials(string login, string password) =>
        sendLogin(Message.Mobile.Session.LoginViaCredentials, new() { ["login"] = login, ["password"] = password });

    public void LoginViaDevice(string? refToken) =>
        sendLogin(
            Message.Mobile.Session.LoginViaDevice,
            new() { ["device_unique_identifier"] = DeviceService.UniqueIdentifier },
            refToken
        );

    public void LoginViaOstra(string jwt, string? refToken) =>
        sendLogin(Message.Mobile.Session.LoginViaOstra, new() { ["jwt"] = jwt }, refToken);

    public void Disconnect(string accessToken) =>
        Api.Send(
            Message.Mobile.Session.Disconnect,
            new() { ["device_unique_identifier"] = DeviceService.UniqueIdentifier, ["access_token"] = accessToken }
        );

    private void sendLogin(string message, ApiObject proof, string? refToken = null)
    {
        var request = ClientInfo;
        request.Merge(proof);
        request["device_model"] = DeviceService.DeviceModel;
        if (!string.IsNullOrEmpty(refToken))
            request["ref_token"] = refToken;
        Api.Send(message, request);
    }
}
