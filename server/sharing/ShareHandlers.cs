/*
 * Turns the game's share requests into localized texts with a link and a picture. Map ties each
 * path to a handler, which checks the request against the player's own records or the catalogue
 * where it names something, gathers the values for the text and passes them to share, where the
 * answer is built. A request that fails its check ends in a Refusal before any text is made.
 * Nothing is stored here.
 */
using System.Globalization;

namespace Ostralbum.LocalServer;

/// <summary>
/// Words what a player shares. Unless it says otherwise, a share links to the player's invitation. The requests name
/// a user, but only the session's own player is ever described.
/// </summary>
internal sealed class ShareHandlers(
    Catalogue catalogue,
    Collections collections,
    Achievements achievements,
    SwapRequests swapRequests,
    Teams teams,
    Players players,
    LeftOutRows leftOut
) : IMobileHandlers
{
    /// <summary>
    /// Counts for each list on its own, so a swap can name ten stickers given and ten gained.
    /// </summary>
    private const int MaxNamedStickers = 10;

    public void Map(MobileApi api)
    {
        api.On("share/game", call => share(call, "game"));
        api.On("share/album_progress", albumProgress);
        api.On<ByUid>("share/achievement", achievement);
        api.On<ByUid>("share/challenge", challenge);
        api.On<ByUid>("share/group", group);
        api.On<ByUid>("share/swap_rule", swapRule);
        api.On<ByUid>("share/collectors_team", team);
        api.On<StickersRequest>("share/open_pack", stickers);
        api.On<ProfileRequest>("share/public_profile", profile);
    }

    /// <summary>
    /// The kind is both the end of the text's key and the Kind sent back, so a new kind needs a
    /// text under "server.share." with placeholders named as in the values.
    /// </summary>
    private static Share share(Call call, string kind, params (string, object)[] values) =>
        new(
            new ShareText(
                call.Language.Text("server.share.subject"),
                call.Site.Invitation(call.Player),
                call.Site.Asset("prizes/packs.png"),
                call.Language.Text($"server.share.{kind}", values),
                kind
            )
        );

    private static Share challenge(Call call, ByUid request)
    {
        var challenge =
            Challenge.All.FirstOrDefault(known => known.Uid == request.Uid)
            ?? throw new Refusal(Reason.ChallengeNotFound);
        return share(call, "challenge", ("challenge", challenge.Text(call.Language, "label")));
    }

    private Share albumProgress(Call call) =>
        share(call, "album_progress", ("percent", collections.ProgressOf(call.Player).Regular.Percent));

    private Share achievement(Call call, ByUid request)
    {
        // Checked before the uid becomes part of a text key, so only an achievement that the
        // player has earned gets that far.
        Refusal.Unless(achievements.EarnedBy(call.Player).Contains(request.Uid), Reason.InvalidRequest);
        return share(call, "achievement", ("achievement", call.Language.Text($"achievements.uid.{request.Uid}.label")));
    }

    private Share group(Call call, ByUid request)
    {
        Refusal.Unless(catalogue.FindGroup(request.Uid) is not null, Reason.InvalidRequest);
        var (amount, total) = collections.ProgressOf(call.Player).Of(request.Uid);
        return share(
            call,
            "group",
            ("group", call.Language.GroupName(request.Uid)),
            ("amount", amount),
            ("total", total)
        );
    }

    /// <summary>
    /// Names the wanted stickers first, then the wanted groups, without the limit that labelsOf
    /// sets.
    /// </summary>
    private Share swapRule(Call call, ByUid request)
    {
        var demand = swapRequests.Get(call.Player, request.Uid).Demand;
        var wanted = catalogue
            .Known(demand.Stickers, leftOut, $"asked for in swap request {request.Uid} of player {call.Player.Id}")
            .Select(sticker => sticker.Label)
            .Concat(demand.Groups.Select(call.Language.GroupName));
        return share(call, "swap_rule", ("wanted", string.Join(", ", wanted)));
    }

    private Share team(Call call, ByUid request)
    {
        var team = teams.TeamOf(call.Player);
        // The text gives away the team's password, so a uid other than that of the player's
        // present team is refused just as having no team is.
        Refusal.Unless(team is not null && team.Uid == request.Uid, Reason.NotInTeam);
        return share(call, "collectors_team", ("team", team.Label), ("id", team.Uid), ("password", team.Password));
    }

    // A swap is shared by the same path, with the given stickers added.
    private Share stickers(Call call, StickersRequest request) =>
        request.Given is { } given
            ? share(call, "swap", ("given", labelsOf(given)), ("gained", labelsOf(request.Gained)))
            : share(call, "open_pack", ("gained", labelsOf(request.Gained)));

    /// <summary>
    /// Describes the owner of the invite token, who need not be the caller, and so replaces the
    /// caller's invitation link with the owner's profile.
    /// </summary>
    private Share profile(Call call, ProfileRequest request)
    {
        var owner = players.FindByInvite(request.RefToken) ?? throw new Refusal(Reason.InvalidRequest);
        var text = share(call, "public_profile", ("name", owner.NameIn(call.Language))).Facebook;
        return new Share(text with { Link = call.Site.Profile(owner) });
    }

    /// <summary>
    /// The limit comes before the lookup: of twelve ids the last two are dropped unread, even if
    /// malformed. An empty string still splits into one empty id, which labelOf refuses.
    /// </summary>
    private string labelsOf(string ids) => string.Join(", ", ids.Split(',').Take(MaxNamedStickers).Select(labelOf));

    private string labelOf(string id) =>
        long.TryParse(id, CultureInfo.InvariantCulture, out var number)
            ? catalogue[number].Label
            : throw new Refusal(Reason.UnknownSticker);

    private sealed record ByUid(string Uid);

    /// <summary>
    /// Both hold sticker ids separated by commas. Only a Given of null means an opened pack; an
    /// empty one still counts as a swap.
    /// </summary>
    private sealed record StickersRequest(string Gained, string? Given = null);

    private sealed record ProfileRequest(string RefToken);

    /// <param name="Facebook">The key under which the game expects the text, wherever it is then shared.</param>
    private sealed record Share(ShareText Facebook);

    private sealed record ShareText(string Name, string Link, string Picture, string Description, string Kind);
}
