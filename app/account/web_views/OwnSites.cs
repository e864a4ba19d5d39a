namespace Ostralbum.WebViews;

/// <summary>The album's web site and the boot server. Only their pages get the access token or may send messages.</summary>
public static class OwnSites
{
    public static bool Contain(Uri page) =>
        isOn(AppConfig.WebViews.FallbackUrl, page) || isOn(Host.Setting("Server:Url"), page);

    private static bool isOn(string site, Uri page) =>
        WebAddress.Parse(site) is { } own
        && (own.Scheme, own.IdnHost, own.Port) == (page.Scheme, page.IdnHost, page.Port);
}
