using Ostralbum.Profile.Models;

namespace Ostralbum.Profile.Controllers;

/// <summary>The countries to choose from, fetched once in a scene.</summary>
public interface ICountryController
{
    EventCollection<CountryInfo> Countries { get; }

    /// <summary>The uid of the country in which the server places the player, or the empty text.</summary>
    string CurrentCountry { get; }

    /// <summary>Why the latest request failed, if it did.</summary>
    Error? Failure { get; }

    /// <param name="done">Also called after a failure. It replaces the callback of a load that still runs.</param>
    void Load(Action done);
}
