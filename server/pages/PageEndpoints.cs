namespace Ostralbum.LocalServer;

/// <summary>The album's web site, as far as the game links to it. Pages need no cookie, because the viewer has none.</summary>
internal sealed class PageEndpoints(
    Database db,
    Players players,
    Sessions sessions,
    PlayerPages playerPages,
    Languages languages,
    Rules rules
) : IEndpoints
{
    public void Map(IEndpointRouteBuilder app)
    {
        serve(app, "/pages/{key}", byName);
        serve(app, "/profiles/{key}", profile);
        serve(
            app,
            "/r/{key}",
            (call, token) => players.FindByInvite(token) is { } host ? PlayerPages.Invitation(call, host) : null
        );
    }

    private static Page prizes(Call call)
    {
        var page = Article.Build(call.Language, "prizes");
        foreach (var challenge in Challenge.All.Where(challenge => challenge.Days != 0))
        {
            page.Heading(challenge.Text(call.Language, "label"))
                .Highlight(challenge.PrizeIn(call.Language))
                .Paragraph(challenge.Text(call.Language, "description"));
            if (challenge.Picture is { } picture)
                page.Picture(call.Site.Asset(picture), "", 320, 240);
        }

        return page;
    }

    private void serve(IEndpointRouteBuilder app, string pattern, Func<Call, string, Page?> build) =>
        app.MapGet(
            pattern,
            http =>
            {
                var page = db.Transact(() =>
                    build(new Call(http, null, languageOf(http.Request)), $"{http.GetRouteValue("key")}")
                );
                if (page is not null)
                    return page.WriteAsync(http.Response);

                http.Response.StatusCode = StatusCodes.Status404NotFound;
                return Task.CompletedTask;
            }
        );

    private Language languageOf(HttpRequest request) =>
        languages.For(
            request.Query["locale"].FirstOrDefault() ?? players.FindByUid($"{request.Query["reader"]}")?.Locale
        );

    private Page? byName(Call call, string name) =>
        name switch
        {
            "ranking" => playerPages.Ranking(call),
            "prizes" => prizes(call),
            "faq" => article(call, name)
                .Link(call.Language.Text("server.page.faq.invite"), $"{Page.MessageScheme}share?action=game"),
            "rules" => article(call, name)
                .Link(call.Language.Text("server.page.faq.title"), call.Site.Page("faq", call.Language)),
            "completed" or "trophy_tour" => article(call, name)
                .Picture(call.Site.Asset("prizes/trophy.png"), "", 400, 300),
            _ => Article.Exists(call.Language, name) ? article(call, name) : null,
        };

    private Page article(Call call, string name) =>
        Article.Build(
            call.Language,
            name,
            ("stickers", rules.StickersPerPack),
            ("daily", rules.DailyPacks),
            ("guest_daily", rules.GuestDailyPacks),
            ("swaps", rules.SwapsPerBonus),
            ("members", rules.MaxTeamMembers),
            ("level", AlbumProgress.StickersPerLevel),
            ("code", Codes.Hidden)
        );

    private Page? profile(Call call, string uid)
    {
        var reader = sessions.FindHolder($"{call.Http.Request.Query["access_token"]}");
        return players.FindByUid(uid) is { } player
            ? playerPages.Profile(call, player, isOwn: reader?.Id == player.Id)
            : null;
    }
}
