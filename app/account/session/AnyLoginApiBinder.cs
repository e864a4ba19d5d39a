using static Ostralbum.Message.Mobile.Session;

namespace Ostralbum.Account.Services;

/// <summary>Listens to the answers of all four ways to log in.</summary>
public sealed class AnyLoginApiBinder(IMobileApi api, Action<ApiResponse> handler)
    : ApiBinder(api, handler, [LoginViaAccessToken, LoginViaCredentials, LoginViaDevice, LoginViaOstra]);
