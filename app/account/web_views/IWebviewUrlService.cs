namespace Ostralbum.WebViews.Services;

/// <summary>Adds to a page's address what the site wants to know about the visit.</summary>
public interface IWebviewUrlService
{
    void EnrichUrl(string url, Action<string> done);
}
