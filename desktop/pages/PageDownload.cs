using System.Collections;

namespace Ostralbum.Desktop;

/// <summary>Fetches a page or one of its pictures. It follows redirects, and gives up soon: input waits for a page.</summary>
internal sealed class PageDownload
{
    private const float TimeoutSeconds = 10;
    private const int MaxRedirects = 5;

    /// <summary>Where the body came from, or null after a failure.</summary>
    public Uri? Address { get; private set; }
    public byte[] Body { get; private set; } = [];
    public bool IsHtml { get; private set; }

    public IEnumerator Run(string url)
    {
        var deadline = Clock.RealTime + TimeoutSeconds;
        var address = WebAddress.Parse(url);
        for (var redirects = 0; address is not null && redirects <= MaxRedirects; redirects++)
        {
            using var request = WebRequest.Get(address.AbsoluteUri).Send();
            while (!request.IsDone && Clock.RealTime < deadline)
                yield return null;
            if (request.Result != WebResult.Success)
                yield break;

            if (request.Status < 300)
            {
                (Address, Body) = (address, request.Bytes);
                IsHtml = header(request, "Content-Type").StartsWith("text/html", StringComparison.OrdinalIgnoreCase);
                yield break;
            }
            Uri.TryCreate(address, header(request, "Location"), out address);
        }
    }

    private static string header(WebRequest request, string name) =>
        request.ResponseHeaders.GetValueOrDefault(name, "");
}
