namespace Ostralbum.LocalServer;

/// <summary>The pages that are about players: profiles, invitations and the hall of fame.</summary>
internal sealed class PlayerPages(
    Players players,
    UserInfos userInfos,
    Swaps swaps,
    Teams teams,
    Achievements achievements
)
{
    private const int RankingLength = 20;

    public static Page Invitation(Call call, Player host) =>
        new Page(call.Language, call.Language.Text("server.invitation.title", ("name", host.NameIn(call.Language))))
            .Picture(call.Site.Asset("prizes/packs.png"), "", 400, 300)
            .Paragraph(call.Language.Text("server.invitation.text"))
            .Highlight(call.Site.Invitation(host));

    public Page Profile(Call call, Player player, bool isOwn)
    {
        var language = call.Language;
        var info = userInfos.Of(player, call);
        var page = new Page(language, info.Label)
            .Picture(info.FlagUrl, language.GroupName(info.Country), 120, 80)
            .Table(
                [],
                [
                    [text("country"), language.GroupName(info.Country)],
                    [
                        text("album"),
                        $"{info.AlbumCollectedStickers}/{info.AlbumTotalStickers} ({info.AlbumCompletionPerc}%)",
                    ],
                    [text("golden"), $"{info.GoldenAlbumCollectedStickers}/{info.GoldenAlbumTotalStickers}"],
                    [text("level"), $"{info.UserLevel}"],
                    [text("swaps"), $"{swaps.ExecutedBy(player)}"],
                    [text("team"), teams.TeamOf(player)?.Label ?? "–"],
                ]
            );

        if (achievements.EarnedBy(player) is [_, ..] earned)
            page.Heading(text("achievements"))
                .List(earned.Select(uid => language.Text($"achievements.uid.{uid}.label")));
        if (isOwn)
            page.Link(text("share"), $"{Page.MessageScheme}share?action=public_profile&ref_token={player.InviteToken}");

        return page.Link(language.Text("server.ranking.title"), call.Site.Page("ranking", language));

        string text(string key) => language.Text($"server.profile.{key}");
    }

    public Page Ranking(Call call)
    {
        var language = call.Language;
        var leaders = players
            .All()
            .Where(player => player.Username is not null)
            .Select(player => userInfos.Of(player, call))
            .OrderByDescending(info => (info.AlbumCollectedStickers, info.GoldenAlbumCollectedStickers))
            .Take(RankingLength);
        return new Page(language, language.Text("server.ranking.title")).Table(
            [
                "#",
                language.Text("server.ranking.collector"),
                language.Text("server.profile.country"),
                language.Text("server.profile.album"),
            ],
            leaders.Select(
                (info, place) =>
                    new[]
                    {
                        $"{place + 1}",
                        info.Label,
                        language.GroupName(info.Country),
                        $"{info.AlbumCompletionPerc}%",
                    }
            )
        );
    }
}
