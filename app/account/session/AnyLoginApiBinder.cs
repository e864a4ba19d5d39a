using Ostralbum.Account.Models;
using Ostralbum.Account.Models.LoginSession;
using static Ostralbum.Message.Mobile.Session;

namespace Ostralbum.Account.Services;

/// <summary>
/// Listens to the answers of all four ways to log in. A successful answer that lacks what signs the player in is
/// refused before any handler merges or stores it, so the handlers see a usable answer or the failure.
/// </summary>
public sealed class AnyLoginApiBinder(IMobileApi api, Session session, Action<ApiResponse> handler)
    : ApiBinder(api, handler, [LoginViaAccessToken, LoginViaCredentials, LoginViaDevice, LoginViaOstra])
{
    protected override void Refuse(ApiResponse answer)
    {
        if (answer.HasError || SignupInfo.From(answer) is not null)
            return;
        // Without them the next scenes would take the player for one who is not signed in. An answer that leaves
        // the access token out keeps the one that the session holds, as a silent login's answer may.
        if (answer.Data.ContainsKey(Session.Props.AccessToken) || !session.HasAccessToken)
            Reader.RequiredString(answer.Data, Session.Props.AccessToken);
        var login = Reader.RequiredObject(answer.Data, Session.Props.Login);
        Reader.RequiredString(login, nameof(Login.uid));
        Reader.RequiredString(login, nameof(Login.token));
    }
}
