namespace Ostralbum.LocalServer;

/// <summary>The public record of a player.</summary>
internal sealed record UserInfo(
    string Uid,
    string Label,
    string FlagUrl,
    string Country,
    int AlbumCompletionPerc,
    int AlbumCollectedStickers,
    int AlbumTotalStickers,
    int GoldenAlbumCompletionPerc,
    int GoldenAlbumCollectedStickers,
    int GoldenAlbumTotalStickers,
    int UserLevel,
    bool Guest,
    PublicProfile PublicProfile
);

internal sealed record PublicProfile(string Id, string Url);

internal sealed record OwnUserInfo(UserInfo UserInfo) : Message("own_user_info");

/// <summary>Describes players to the one who asks.</summary>
internal sealed class UserInfos(Collections collections, Languages languages, LeftOutRows leftOut)
{
    public OwnUserInfo Own(Call call) => new(Of(call.Player, call));

    public UserInfo Of(Player player, Call call)
    {
        var progress = collections.ProgressOf(player);
        var country = knownCountry(player) ?? languages.For(player.Locale).HomeCountry;
        return new UserInfo(
            player.Uid,
            player.NameIn(call.Language),
            call.Site.Flag(country),
            country,
            progress.Regular.Percent,
            progress.Regular.Amount,
            progress.Regular.Total,
            progress.Golden.Percent,
            progress.Golden.Amount,
            progress.Golden.Total,
            progress.Level,
            player.IsGuest,
            new PublicProfile(player.InviteToken, call.Site.Profile(player))
        );
    }

    // A country that no team has, as a data folder may hold, would name a flag and a group that do not exist, at any
    // length, on every page that shows the player.
    private string? knownCountry(Player player)
    {
        if (player.Country is not { } country || Catalogue.Countries.Contains(country))
            return player.Country;
        leftOut.Report($"The country of player {player.Id}", "No team has it.");
        return null;
    }
}
