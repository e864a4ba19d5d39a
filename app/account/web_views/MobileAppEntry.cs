/*
 * Opens the album's web pages in the in-app section. Each public method picks an address, a title
 * key and a tracking name for enter, which checks the address, has it enriched and switches to the
 * section from the callback. The session is looked up at each call, so the addresses are those of
 * the current one.
 */
using Ostralbum.Account.Controllers;
using Ostralbum.Account.Models;
using Ostralbum.WebViews.Services;

namespace Ostralbum.WebViews;

/// <summary>Works out a page's address and title, and opens the section with them.</summary>
public sealed class MobileAppEntry : IEntry
{
    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public IWebviewUrlService WebviewUrlService { get; set; } = null!;

    private Session session => SessionController.Current;

    public void EnterChallengeTerms(string? url) => enter(url, "challenge.terms.title", "challenge_terms");

    public void EnterRankings() => enter(session.WebViews.ranking_url, "welcome.btn_hall_of_fame", "hall-of-fame");

    public void EnterRules() => enter(session.WebViews.rules_url, "rules.title", "rules-help");

    public void EnterTermsAndConditions() =>
        enter(session.WebViews.terms_url, "page.terms.title", "terms-and-conditions");

    public void EnterPrivacyTerms() => enter(session.WebViews.privacy_url, "page.privacy.title", "privacy-terms");

    public void EnterPrizes() => enter(session.WebViews.prizes_url, "prizes.title", "prizes");

    public void EnterFaq() => enter(session.WebViews.faq_url, "faq.title", "faq");

    public void EnterPublicProfile(UserInfo.PublicProfile? profile)
    {
        if (WebAddress.Parse(profile?.url) is not { } address)
            return;

        var url = new UriBuilder(address).SetParam("webview", "1").SetParam("locale", Babel.CurrentLocale.OrvoValue);
        // The token goes only to an address with the scheme, host and port of an own site; a
        // profile hosted elsewhere opens without it.
        if (session.HasAccessToken && OwnSites.Contain(address))
            url.SetParam("access_token", session.access_token);
        enter(url.ToString(), "public_profiles.title", "public_profile");
    }

    private void enter(string? url, string titleKey, string tracking)
    {
        // An address that cannot be parsed opens nothing, and the caller is not told.
        if (WebAddress.Parse(url) is not { } address)
            return;

        var title = Babel.Get(titleKey);
        WebviewUrlService.EnrichUrl(
            address.AbsoluteUri,
            enriched => Switcher.To(Screens.WebViews.WebView, new WebViewPayload(title, enriched, tracking))
        );
    }
}
