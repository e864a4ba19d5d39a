namespace Ostralbum.WebViews;

/// <summary>The page to show. Its address may hold the access token, so it stays out of logs.</summary>
public sealed record WebViewPayload(string Title, string Url, string Tracking)
{
    public override string ToString() => $"<WebViewPayload {Tracking}>";
}
