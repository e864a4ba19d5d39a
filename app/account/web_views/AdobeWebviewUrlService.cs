/*
 * Sets the campaign's parameters on a page's address and hands it to the Adobe service together
 * with the caller's callback, so the result comes through done and not as a return value.
 */
using Ostralbum.Adobe.Services;

namespace Ostralbum.WebViews.Services;

/// <summary>Adds the campaign's parameters, and lets the tag manager add the visitor's.</summary>
public sealed class AdobeWebviewUrlService : IWebviewUrlService
{
    [Inject]
    public IAdobeService AdobeService { get; set; } = null!;

    public void EnrichUrl(string url, Action<string> done)
    {
        var campaign = new Dictionary<string, string>
        {
            ["context"] = "app",
            ["appID"] = $"{AppConfig.AppName} {AppConfig.Version}",
            ["campaignId"] = "corvel",
        };
        AdobeService.EnrichUrl(new UriBuilder(url).SetParams(campaign).ToString(), done);
    }
}
