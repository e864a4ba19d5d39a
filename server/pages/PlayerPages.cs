using System.Collections.Concurrent;

namespace Ostralbum.LocalServer;

/// <summary>
/// The pages that are about players: profiles, invitations and the hall of fame. The hall of fame reads every album,
/// so it is worked out at most once in <see cref="Rules.RankingAge"/>, and kept in between.
/// </summary>
internal sealed class PlayerPages(
    Players players,
    UserInfos userInfos,
    Swaps swaps,
    Teams teams,
    Achievements achievements,
    Rules rules,
    TimeProvider clock
)
{
    private const int RankingLength = 20;

    private readonly Lock rankingGate = new();
    private Standings? ranking;
    private volatile bool refreshing;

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

    /// <summary>The same for every reader of a language until it is worked out again, so each is written once.</summary>
    public Page Ranking(Call call, bool showsTitle)
    {
        var ranking = current(call);
        return ranking.Pages.GetOrAdd(
            (call.Language.Code, showsTitle),
            _ => rankingPage(ranking.Leaders, call.Language, showsTitle)
        );
    }

    private static Page rankingPage(List<Leader> leaders, Language language, bool showsTitle) =>
        new Page(language, language.Text("server.ranking.title")) { ShowsTitle = showsTitle }.Table(
            [
                "#",
                language.Text("server.ranking.collector"),
                language.Text("server.profile.country"),
                language.Text("server.profile.album"),
            ],
            leaders.Select(
                (leader, place) =>
                    new[] { $"{place + 1}", leader.Name, language.GroupName(leader.Country), $"{leader.Percent}%" }
            )
        );

    // Readers who come while it is being worked out again take the one before, rather than each reading every album,
    // or waiting; only the first of all has to be waited for.
    private Standings current(Call call)
    {
        var now = clock.GetUtcNow();
        lock (rankingGate)
        {
            if (ranking is { } kept && (now - kept.At < rules.RankingAge && now >= kept.At || refreshing))
                return kept;
            if (ranking is null)
                return ranking = new Standings(now, rank(call));
            refreshing = true;
        }
        try
        {
            var fresh = new Standings(now, rank(call));
            lock (rankingGate)
                ranking = fresh;
            return fresh;
        }
        finally
        {
            refreshing = false;
        }
    }

    private List<Leader> rank(Call call) =>
        [
            .. players
                .Leaders(RankingLength)
                .Select(player => userInfos.Of(player, call))
                .Select(info => new Leader(info.Label, info.Country, info.AlbumCompletionPerc)),
        ];

    /// <summary>The hall of fame as it was worked out at one time, and its pages, by language and title.</summary>
    private sealed record Standings(DateTimeOffset At, List<Leader> Leaders)
    {
        public ConcurrentDictionary<(string Language, bool ShowsTitle), Page> Pages { get; } = new();
    }

    /// <summary>A place in the hall of fame, in words that are the same in every language.</summary>
    private sealed record Leader(string Name, string Country, int Percent);
}
