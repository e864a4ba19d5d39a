namespace Ostralbum.Account.Models.LoginSession;

/// <summary>The addresses of the in-app pages. One that the server did not name leads to the album's web site.</summary>
public sealed class WebViews : Model
{
    public WebViews() { }

    public WebViews(Dictionary<string, object?> links)
        : base(links) { }

    public static string FallbackUrl => AppConfig.WebViews.FallbackUrl;

    public string ranking_url => Val(nameof(ranking_url), FallbackUrl);
    public string rules_url => Val(nameof(rules_url), FallbackUrl);
    public string terms_url => Val(nameof(terms_url), FallbackUrl);
    public string prizes_url => Val(nameof(prizes_url), FallbackUrl);
    public string completed_album_url => Val(nameof(completed_album_url), FallbackUrl);
    public string privacy_url => Val(nameof(privacy_url), FallbackUrl);
    public string profile_url => Val(nameof(profile_url), FallbackUrl);
    public string faq_url => Val(nameof(faq_url), FallbackUrl);

    public bool HasProfile => profile_url != FallbackUrl && profile_url != "";

    public override string ToString() =>
        $"<WebViews: {attributes.ConvertAll(name => $"{name}: {this[name]}").Join(", ")}>";
}
