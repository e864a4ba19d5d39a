namespace Ostralbum.Account.Services;

/// <summary>Listens to the answer of every way to connect a guest account.</summary>
public sealed class AnyConnectApiBinder(IMobileApi api, Action<ApiResponse> handler)
    : ApiBinder(api, handler, [Message.Mobile.Connect.WithOstra]);
