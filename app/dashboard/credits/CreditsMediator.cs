/*
 * Sends the close tap back through the switcher, and turns the link keys that CreditsView
 * dispatches into configured addresses.
 */
namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Opens the partners' sites in the browser.</summary>
public sealed class CreditsMediator : SectionMediator
{
    [Inject]
    public CreditsView View { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked) =>
        Listeners.Register(View.CloseSignal, Switcher.Back).Register(View.OpenLinkSignal, onOpenLink);

    /// <summary>
    /// An unknown key gives null, and so does an address that is null in the configuration; in both
    /// cases nothing opens. A new partner needs a case here.
    /// </summary>
    private static void onOpenLink(string key)
    {
        var address = key switch
        {
            CreditsView.CORVEL_LINK => AppConfig.Credits.CorvelLink,
            CreditsView.SPONSOR_LINK => AppConfig.Credits.SponsorLink,
            CreditsView.ASSOCIATION_LINK => AppConfig.Credits.AssociationLink,
            CreditsView.HALVOR_LINK => AppConfig.Credits.HalvorLink,
            _ => null,
        };
        if (address is not null)
            External.OpenUrl(address);
    }
}
