/*
 * Fetches the country list and keeps it for later loads. Load either finishes at once from the
 * kept list or sends a request, whose answer arrives in onCountries. Both ways end in finish,
 * which calls the waiting callback.
 */
using System.Linq;
using Ostralbum.Profile.Controllers.Tellers;
using Ostralbum.Profile.Models;

namespace Ostralbum.Profile.Controllers;

/// <inheritdoc cref="ICountryController"/>
public sealed class CountryController : ICountryController
{
    private Action? pending;

    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ICountryTeller Teller { get; set; } = null!;

    public EventCollection<CountryInfo> Countries { get; } = [];
    public string CurrentCountry { get; private set; } = "";
    public Error? Failure { get; private set; }

    public void Load(Action done)
    {
        pending = done;
        // An empty list counts as not loaded, so a failed or empty answer is followed by a new
        // request at the next Load.
        if (!Countries.IsEmpty)
        {
            finish();
            return;
        }

        Suspender.Delay(this);
        Teller.GetAll();
    }

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Message.Mobile.Registration.Countries, onCountries);

    private void onCountries(ApiResponse answer)
    {
        Failure = answer.GetError();
        CurrentCountry = Reader.StringOrEmpty(answer.Data, "location_uid");
        // A missing or differently typed list becomes an empty one, and entries that are not
        // dictionaries are skipped.
        var entries = answer.Data.Get("countries") as List<object?> ?? [];
        Countries.Reset(entries.OfType<Dictionary<string, object?>>().Select(entry => new CountryInfo(entry)));
        finish();
    }

    private void finish()
    {
        Suspender.Finish(this);
        // The field is cleared before the call, so that a callback which calls Load again does not
        // lose its new callback.
        var done = pending;
        pending = null;
        done?.Invoke();
    }
}
