/*
 * Sends the countries request with the client info; the answer goes to whoever subscribed to that
 * message, here CountryController.
 */
using Ostralbum.Controllers.Tellers;

namespace Ostralbum.Profile.Controllers.Tellers;

/// <inheritdoc cref="ICountryTeller"/>
public sealed class CountryTeller : TellerWithClientInfo, ICountryTeller
{
    [Inject]
    public IMobileApi Api { get; set; } = null!;

    public void GetAll() => Api.Send(Message.Mobile.Registration.Countries, ClientInfo);
}
