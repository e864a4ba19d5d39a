/*
 * Answers the calls that a player's game makes about their profile, the countries to choose from,
 * the terms and the push token. Map ties each route to a handler, and the ones that change
 * something do so through Players. An update reports bad input as messages for each field in a
 * normal reply, while a push token that is too long is refused with a Refusal.
 */
using System.Globalization;

namespace Ostralbum.LocalServer;

/// <summary>What follows a login: completing the profile, accepting the terms and registering for pushes.</summary>
internal sealed class ProfileHandlers(Players players) : IMobileHandlers
{
    private const int MaxPushTokenLength = 512;

    public void Map(MobileApi api)
    {
        api.On("user_profile/status", status);
        api.On<ProfileUpdate>("user_profile/update", update);
        api.On("countries", countries);
        api.On("terms_accepted", terms);
        api.On("accept_terms", acceptTerms);
        api.On<PushRegistration>("register_device_token", registerDeviceToken);
    }

    // A member's e-mail address comes with the identity, and a guest is asked for nothing.
    private static object status(Call call) =>
        new
        {
            NeedsUsername = call.Player is { IsGuest: false, Username: null },
            NeedsCountry = call.Player is { IsGuest: false, Country: null },
            NeedsEmail = false,
        };

    /// <summary>
    /// Sorts by the name shown in the caller's language, under the invariant culture, so the order
    /// does not depend on how the host is set up. The suggested country comes from the language and
    /// not from the player's saved one.
    /// </summary>
    private static object countries(Call call) =>
        new
        {
            Countries = Catalogue
                .Countries.Select(uid => new { Uid = uid, Name = call.Language.GroupName(uid) })
                .OrderBy(
                    country => country.Name,
                    StringComparer.Create(CultureInfo.InvariantCulture, ignoreCase: true)
                ),
            LocationUid = call.Language.HomeCountry,
        };

    private static object terms(Call call) =>
        new
        {
            call.Player.TermsAccepted,
            TermsContent = string.Join(
                "\n\n",
                Article.Sections(call.Language, "terms").Select(section => $"{section.Title}\n{section.Text}")
            ),
        };

    /// <summary>
    /// A field left out of the request keeps its stored value, and the merged pair is checked and
    /// saved as a whole. A good name sent with an unknown country therefore saves neither.
    /// </summary>
    private object update(Call call, ProfileUpdate request)
    {
        var player = call.Member;
        // Cleaned before the checks, so that the length, the faults and the key are judged on the
        // text that would be stored.
        var username = request.Username is { } typed ? UserNames.Clean(typed) : player.Username;
        var country = request.Country ?? player.Country;

        var errors = new Dictionary<string, string>();
        if (objectionTo(username, player) is { } objection)
            errors["username"] = call.Language.Text(
                objection,
                ("min", UserNames.MinLength),
                ("max", UserNames.MaxLength)
            );
        if (!Catalogue.Countries.Contains(country))
            errors["country"] = call.Language.Text("server.profile.country_missing");

        // SetProfile writes both columns each time, so it needs the merged values; a null here
        // would erase what the player had.
        if (errors.Count == 0)
            players.SetProfile(player, username, country);

        return new { Success = errors.Count == 0, Errors = errors };
    }

    // A name can be used to log in, so it is never mistaken for an e-mail address, nor for another's name.
    private string? objectionTo(string? username, Player player)
    {
        // Null means that the player has no name yet and sent none. The exact fault is dropped:
        // each one gives the same message, which states the limits of 3 and 20.
        if (username is null || UserNames.FaultOf(username) is not null)
            return "server.profile.name_invalid";

        // FindByName compares keys, so "ANNA" is taken if another player is "Anna". Finding the
        // player's own row is no objection, which lets them keep their name or change only its
        // case.
        return players.FindByName(username) is { } owner && owner.Id != player.Id ? "server.profile.name_taken" : null;
    }

    private object acceptTerms(Call call)
    {
        players.AcceptTerms(call.Player);
        return MobileApi.Accepted;
    }

    private object registerDeviceToken(Call call, PushRegistration request)
    {
        // A token of 512 characters passes and one of 513 is refused. An empty one is let through,
        // and SetPushToken stores it as null, which clears the registration.
        Refusal.Unless(request.DeviceToken.Length <= MaxPushTokenLength, Reason.InvalidRequest);
        players.SetPushToken(call.Player, request.DeviceToken);
        return MobileApi.Accepted;
    }

    private sealed record ProfileUpdate(string? Username = null, string? Country = null);

    private sealed record PushRegistration(string DeviceToken);
}
