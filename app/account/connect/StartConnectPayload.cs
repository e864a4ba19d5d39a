namespace Ostralbum.Account.Views.StartConnect;

/// <summary>The data of the route that starts a connect.</summary>
public sealed record StartConnectPayload(string? Variant);
