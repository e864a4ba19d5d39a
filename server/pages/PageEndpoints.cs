using Microsoft.Extensions.Logging;

namespace Ostralbum.LocalServer;

/// <summary>
/// The album's web site, as far as the game links to it. Pages need no cookie, because the viewer has none. Anyone may
/// ask for them, so they only read, beside the transactions of the players' calls rather than between them.
/// </summary>
internal sealed class PageEndpoints(
    Database db,
    Players players,
    Sessions sessions,
    PlayerPages playerPages,
    Languages languages,
    Rules rules,
    ILogger<PageEndpoints> logger
) : IEndpoints
{
    private static readonly string[] RulePictures = ["packs", "ball", "shirt", "scarf"];

    public void Map(IEndpointRouteBuilder app)
    {
        serve(app, "/pages/{key}", named);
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
            page.Card(
                call.Site.Asset(challenge.Picture ?? "prizes/packs.png"),
                $"{challenge.Text(call.Language, "label")}: {challenge.PrizeIn(call.Language)}",
                challenge.Text(call.Language, "description")
            );
        }

        return page;
    }

    private void serve(IEndpointRouteBuilder app, string pattern, Func<Call, string, Page?> build) =>
        app.MapGet(
            pattern,
            http =>
            {
                var key = $"{http.GetRouteValue("key")}";
                var found = Wire.Guard(
                    logger,
                    $"{http.Request.Path}",
                    () => db.Read(() => new Found(build(new Call(http, null, languageOf(http.Request)), key)))
                );
                switch (found)
                {
                    case { Page: { } page }:
                        return page.WriteAsync(http.Response);
                    case not null:
                        http.Response.StatusCode = StatusCodes.Status404NotFound;
                        return Task.CompletedTask;
                    // The game's viewer shows its own failure, with a retry, and a browser shows this page.
                    default:
                        http.Response.StatusCode = StatusCodes.Status500InternalServerError;
                        return failure(http.Request).WriteAsync(http.Response);
                }
            }
        );

    // Without the reader's language, which may be what could not be read.
    private Page failure(HttpRequest request)
    {
        var language = languages.For(request.Query["locale"]);
        return new Page(language, language.Text("web_view.failed.title")).Paragraph(
            language.Text("errors.unexpected_reply")
        );
    }

    private Language languageOf(HttpRequest request) =>
        languages.For(
            request.Query["locale"].FirstOrDefault()
                ?? (request.Query["reader"].FirstOrDefault() is { } reader ? players.FindByUid(reader)?.Locale : null)
        );

    // The game marks the addresses that it opens itself; a link that is followed from there has no mark.
    private Page? named(Call call, string name)
    {
        var showsTitle = call.Http.Request.Query["context"] != "app";
        if (name == "ranking")
            return playerPages.Ranking(call, showsTitle);

        var page = byName(call, name);
        page?.ShowsTitle = showsTitle;
        return page;
    }

    private Page? byName(Call call, string name) =>
        name switch
        {
            "prizes" => prizes(call),
            "faq" => article(call, name)
                .Link(call.Language.Text("server.page.faq.invite"), $"{Page.MessageScheme}share?action=game"),
            "rules" => howToPlay(call),
            "completed" or "trophy_tour" => article(call, name)
                .Picture(call.Site.Asset("prizes/trophy.png"), "", 400, 300),
            _ => Article.Exists(call.Language, name) ? article(call, name) : null,
        };

    private Page howToPlay(Call call)
    {
        var page = new Page(call.Language, call.Language.Text("server.page.rules.title"));
        foreach (
            var (rule, picture) in Article.Sections(call.Language, "rules", figures(call.Language)).Zip(RulePictures)
        )
            page.Card(call.Site.Asset($"prizes/{picture}.png"), rule.Title, rule.Text);

        return page.Link(call.Language.Text("server.page.faq.title"), call.Site.Page("faq", call.Language));
    }

    private Page article(Call call, string name) => Article.Build(call.Language, name, figures(call.Language));

    /// <summary>What the pages may quote: the rules as they stand, and the game's own words for its buttons.</summary>
    private (string, object)[] figures(Language language) =>
        [
            ("stickers", rules.StickersPerPack),
            ("starting", rules.StartingPacks),
            ("daily", rules.DailyPacks),
            ("guest_daily", rules.GuestDailyPacks),
            ("guest_opens", rules.GuestOpensPerDay),
            ("swaps", rules.SwapsPerBonus),
            ("members", rules.MaxTeamMembers),
            ("level", AlbumProgress.StickersPerLevel),
            ("code", Codes.Hidden),
            ("glue_in", language.Text("album.glue_in")),
        ];

    private Page? profile(Call call, string uid)
    {
        var reader = sessions.FindHolder($"{call.Http.Request.Query["access_token"]}");
        return players.FindByUid(uid) is { } player
            ? playerPages.Profile(call, player, isOwn: reader?.Id == player.Id)
            : null;
    }

    /// <summary>A page, or none by that name: the guard's own null stands for a failure.</summary>
    private sealed record Found(Page? Page);
}
